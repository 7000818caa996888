/*
 * Waits for the store's migrations, then serves requests until shut down.
 */
using KiClash.Server;

var app = await BackupServer.BuildAsync(args);
await app.RunAsync();
