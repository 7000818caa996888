using KiClash.Engine.Resources;
using KiClash.Engine.Scene;
using Newtonsoft.Json;

namespace KiClash.Game.Battle.Templates;

/// <summary>
/// The twenty enemy templates, read from their data files. A file that is missing or wrong
/// throws <see cref="EnemyTemplateException"/> naming the file and the entry, so a match can be
/// refused with a clear reason before it opens.
/// </summary>
public static class EnemyTemplates
{
    public const string FOLDER = "Enemies";
    public const string NAME_PATH = "Fighters/";

    public static readonly IReadOnlyList<string> NAMES =
    [
        "GILDO", "GYNNUU", "KARBON", "FREEZEE", "KING", "STORK", "WITEOUT", "DEATHSNAIL", "BUU", "KOOL",
        "HATCHIKACKK", "FROST", "COLL", "KROLY", "SUP17", "SUPERSAGA", "KANEMBAR", "ALPHA", "BEEONE", "ZATMATSU",
    ];

    private static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        FloatParseHandling = FloatParseHandling.Double,
        DateParseHandling = DateParseHandling.None,
    };

    public static string fileOf(string name) => $"{FOLDER}/{name}.json";

    /// <summary>Reads and checks one template's data file; throws <see cref="EnemyTemplateException"/> when it is missing or wrong.</summary>
    public static EnemyTemplateData Load(string name, ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var file = fileOf(name);
        var text = resources.LoadText($"{FOLDER}/{name}")
            ?? throw new EnemyTemplateException(file, "file", "no such enemy data file");
        EnemyTemplateData? data;
        try
        {
            data = JsonConvert.DeserializeObject<EnemyTemplateData>(text, Settings);
        }
        catch (JsonException e)
        {
            var entry = e is JsonSerializationException s && !string.IsNullOrEmpty(s.Path) ? s.Path
                : e is JsonReaderException r && !string.IsNullOrEmpty(r.Path) ? r.Path : "file";
            throw new EnemyTemplateException(file, entry, e.Message, e);
        }

        if (data is null)
        {
            throw new EnemyTemplateException(file, "file", "the file holds no template");
        }

        EnemyTemplateCheck.check(file, name, data);
        return data;
    }

    /// <summary>Checks one template; true when it loads, else the reason in <paramref name="problem"/>.</summary>
    public static bool Validate(string name, out string problem, ResourceStore? resources = null)
    {
        try
        {
            Load(name, resources ?? new ResourceStore());
            problem = string.Empty;
            return true;
        }
        catch (EnemyTemplateException e)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>Checks one template and throws naming the file and entry when it is wrong.</summary>
    public static void Validate(string name, ResourceStore? resources = null) => Load(name, resources ?? new ResourceStore());

    /// <summary>Checks every template; the problems found, one line each (empty when all load).</summary>
    public static List<string> ValidateAll(ResourceStore? resources = null)
    {
        var store = resources ?? new ResourceStore();
        var problems = new List<string>();
        foreach (var name in NAMES)
        {
            if (!Validate(name, out var problem, store))
            {
                problems.Add(problem);
            }
        }

        return problems;
    }

    /// <summary>
    /// Registers "Fighters/NAME" for every enemy. The data file is read when the template is
    /// created, so an edited file takes effect at the next match and a broken one fails there.
    /// </summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var name in NAMES)
        {
            world.Resources.RegisterTemplate(NAME_PATH + name, (w, parent) => EnemyTemplateBuilder.build(w, Load(name, w.Resources), parent));
        }
    }
}
