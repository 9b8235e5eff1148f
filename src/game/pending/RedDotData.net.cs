/*
 * Tracks red dots per character and lists new cards and heads.
 */
namespace Tessavolant.UI;

public sealed partial class RedDotData
{
    public Dictionary<LevelID, bool> characterRedDotMap = [];
    public List<int> newCardsList = [];
    public List<int> newHeadsList = [];
}
