using System.Reflection;
using Tessavolant.Workbooks;

namespace Tessavolant.Tables;

/// <summary>
/// The game's design data. A workbook is null until it is loaded: the client loads each when a screen first asks for
/// it, the server and the tools load them all with <see cref="Load"/>.
/// </summary>
public sealed class MasterTable
{
    private static readonly Dictionary<Type, PropertyInfo> Slots = typeof(MasterTable)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(property => property.PropertyType);

    public static IReadOnlyCollection<Type> WorkbookTypes => Slots.Keys;

    public Activity activity { get; set; } = null!;
    public Character character { get; set; } = null!;
    public Condition condition { get; set; } = null!;
    public Decorate decorate { get; set; } = null!;
    public Expedition_Reward expedition_reward { get; set; } = null!;
    public Gacha gacha { get; set; } = null!;
    public Game_Setting game_setting { get; set; } = null!;
    public Ingredients ingredients { get; set; } = null!;
    public Item item { get; set; } = null!;
    public Level level { get; set; } = null!;
    public Mail mail { get; set; } = null!;
    public Npc npc { get; set; } = null!;
    public Npc_Gossip npc_gossip { get; set; } = null!;
    public Quest quest { get; set; } = null!;
    public Recipe recipe { get; set; } = null!;
    public Reward reward { get; set; } = null!;
    public Score score { get; set; } = null!;
    public Sd_Clothes sd_clothes { get; set; } = null!;
    public Sensitive sensitive { get; set; } = null!;
    public Stage stage { get; set; } = null!;
    public Store store { get; set; } = null!;
    public System_Unlock system_unlock { get; set; } = null!;

    /// <summary>Reads every workbook of a packed content folder.</summary>
    /// <exception cref="InvalidDataException">A file is missing or malformed; the message names it.</exception>
    public static MasterTable Load(string contentFolder)
    {
        var tables = new MasterTable();
        foreach (var type in WorkbookTypes)
            tables.Set((IWorkbook)Json.ReadFile(TableFiles.PathOf(contentFolder, type.Name), type));
        return tables;
    }

    public bool Has(Type workbookType) => Slots[workbookType].GetValue(this) != null;

    public void Set(IWorkbook workbook) => Slots[workbook.GetType()].SetValue(this, workbook);

    /// <summary>The values of a game setting that has to exist.</summary>
    public List<int> Setting(string key) => game_setting.game_setting[key].value;
}
