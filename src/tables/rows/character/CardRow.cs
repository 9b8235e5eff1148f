/*
 * Describes one card, filled from JSON by field name. Lists that start as [] stay empty when the
 * JSON omits them, while the nullable ones stay null.
 */
namespace Tessavolant.Tables;

/// <summary>A character card and how it grows.</summary>
public sealed class CardRow
{
    public int id;
    public int character;
    public int cardtype;
    public int rank;
    public string cardtexture = "";
    public string cardtitle = "";
    public int recipe;
    public List<int>? lovestoryid;
    public List<int>? boostneeditem_01;
    public List<int>? boostneeditem_02;
    public List<int>? boostneeditem_03;
    public List<int>? boost_amount_01;
    public List<int>? boost_amount_02;
    public List<int>? boost_amount_03;
    public int boost_percent;
    public int shard_percent;
    public int shard;
    /// <summary>
    /// Indexed by AttrType: attr[0] is Heart and attr[3] is Passion.
    /// </summary>
    public List<int> attr = [];
    public List<int> attr_curve = [];
    public List<int> attr_grow = [];
    public List<int> level = [];
    public List<int> reward = [];
    public List<string>? dialogues;
    public string card_dialogue = "";
}
