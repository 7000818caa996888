namespace KiClash.Game.Battle.Templates;

/// <summary>An enemy data file that is missing or wrong; the message names the file and the entry.</summary>
public sealed class EnemyTemplateException : Exception
{
    public EnemyTemplateException()
    {
    }

    public EnemyTemplateException(string message)
        : base(message)
    {
    }

    public EnemyTemplateException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public EnemyTemplateException(string file, string entry, string problem, Exception? inner = null)
        : base($"{file}: {entry}: {problem}", inner)
    {
        File = file;
        Entry = entry;
    }

    /// <summary>The data file, as "Enemies/NAME.json".</summary>
    public string File { get; } = string.Empty;

    /// <summary>The entry at fault, as "skill2.shots[0].timeAlive" (or the whole file).</summary>
    public string Entry { get; } = string.Empty;
}
