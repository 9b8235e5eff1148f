namespace Tessavolant.Net;

/// <summary>
/// Logs and leaves out the entries of a record that do not fit this client's tables, as those of a server with newer
/// tables may not, so that the screens can trust the rest.
/// </summary>
static class RecordFilter
{
    public static bool IsKnownCard(int cardID) =>
        cardID != 0 && Keep(DataCenter.tables.character.card.Find(cardID) != null, $"the unknown card {cardID}");

    public static DGachaResult Draw(DGachaResult draw) =>
        new()
        {
            Expect = { draw.Expect.Where(IsKnownItem) },
            Actual = { draw.Actual.Where(item => IsKnownItem(item.ItemID)) },
        };

    public static DDinerLayout Layout(DDinerLayout layout, int dinerTier)
    {
        var sheets = DataCenter.tables.decorate;
        var size = sheets.building_setting.Find(dinerTier) ?? new Building_SettingRow();
        return new DDinerLayout
        {
            Floor = { layout.Floor.Where(entry => Keep(FitsFloor(entry), $"the floor entry {entry}")) },
            Wall = { layout.Wall.Where(entry => Keep(FitsWall(entry), $"the wall entry {entry}")) },
        };

        bool FitsFloor(DDecor entry) =>
            IsBelow(entry.X, size.left)
            && IsBelow(entry.Y, size.right)
            && HasPieces(entry, id => sheets.building_floor.Find(id) != null);

        // Wall pieces count from 1; (0, 0) is read as the left wall's first.
        bool FitsWall(DDecor entry) =>
            (entry.Y != 0 ? IsBelow(entry.Y - 1, size.right) : IsBelow(entry.X, size.left + 1))
            && HasPieces(entry, id => sheets.building_wall.Find(id) != null);
    }

    static bool IsKnownItem(int itemID) =>
        Keep(DataCenter.tables.item.item.Find(itemID) != null, $"the unknown item {itemID}");

    static bool HasPieces(DDecor entry, Func<int, bool> isKnown) =>
        entry.Dir.Count == entry.LayerID.Count && entry.LayerID.All(isKnown);

    static bool IsBelow(int index, int count) => index >= 0 && index < count;

    // Formattable, so that only a rejected entry is ever turned into text.
    static bool Keep(bool fits, FormattableString entry)
    {
        if (!fits)
            Log.Error($"Skipped {entry}.");
        return fits;
    }
}
