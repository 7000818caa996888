using System.Collections.Concurrent;
using KiClash.Assets.Painting;
using KiClash.Engine.Diagnostics;

namespace KiClash.Desktop.Pictures;

/// <summary>
/// Paints pictures the scene will need before they are drawn, on two low-priority threads, in the
/// order they were asked for. A frame never waits for it: a picture a frame needs and this has not
/// reached yet is painted for that frame on the spot (the book paints each path once, whoever asks
/// first), so the order in which this finishes can never change what a frame shows. When a burst
/// of painting is done, the garbage it left is collected and compacted once.
/// </summary>
internal sealed class PaintAhead : IDisposable
{
    private const int Workers = 2;

    private readonly PictureBook _book;
    private readonly BlockingCollection<string> _queue = new(new ConcurrentQueue<string>());
    private readonly ConcurrentDictionary<string, byte> _asked = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread[] _threads;
    private int _busy;
    private int _paintedSinceCollect;

    public PaintAhead(PictureBook book)
    {
        _book = book;
        _threads = new Thread[Workers];
        for (var i = 0; i < Workers; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "paint-ahead" };
            _threads[i].Start();
        }
    }

    public void Ask(string path)
    {
        if (!_queue.IsAddingCompleted && _asked.TryAdd(path, 0))
        {
            _queue.Add(path);
        }
    }

    public void Dispose()
    {
        _queue.CompleteAdding();
        _stop.Cancel();

        // Wait for the painters in flight: a process that exits while a worker is inside the
        // native painter can crash in its teardown.
        foreach (var t in _threads)
        {
            t.Join();
        }

        _stop.Dispose();
        _queue.Dispose();
    }

    private void Work()
    {
        try
        {
            foreach (var path in _queue.GetConsumingEnumerable(_stop.Token))
            {
                Interlocked.Increment(ref _busy);
                try
                {
                    // A picture the window took in the meantime is not painted again only to be kept.
                    if (!_book.WasReleased(path) && !_book.IsPainted(path))
                    {
                        _book.Get(path);
                        Interlocked.Increment(ref _paintedSinceCollect);
                    }
                }
                finally
                {
                    if (Interlocked.Decrement(ref _busy) == 0 && _queue.Count == 0)
                    {
                        Settle();
                    }
                }
            }
        }
        catch (OperationCanceledException)
        {
            // Stopped, as asked.
        }
    }

    private void Settle()
    {
        var painted = Interlocked.Exchange(ref _paintedSinceCollect, 0);
        if (painted < 20)
        {
            return;
        }

        // Painting leaves hundreds of megabytes of short-lived buffers behind; give them back now
        // rather than carry them for the rest of the run.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        Log.Debug($"painted {painted} pictures ahead; collected, heap now {GC.GetTotalMemory(false) / (1024 * 1024)} MiB");
    }
}
