using System.Globalization;

namespace Tessavolant.Shop;

/// <summary>The wording that the shop's pages, cells and popups share.</summary>
public static class ShopText
{
    public static string Ui(string key, params object?[] formats) =>
        LocalizationHelper.GetUi_TableReplaceLocal(key, formats);

    public static string Message(string key, params object?[] formats) =>
        LocalizationHelper.GetSystem_Message_TableLocal(key, formats);

    public static void Toast(string key) => SystemMessageHelper.ShowToastMessage(Ui(key));

    public static string Amount(int count) => Ui("store_amount", count);

    public static string NameAndAmount(int itemId, int count) =>
        $"{LocalizationHelper.GetItemName(itemId)} {Amount(count)}";

    public static string BuyLimit(GoodsRow good) =>
        good.HasLimit ? Ui("store_buylimit", good.Record.remain, good.buylimit) : Ui("store_unlimited");

    /// <summary>A row's date as it is written there, on the server's wall clock.</summary>
    public static string SheetTime(string date) =>
        GameClock.Parse(date) is { } time
            ? GameClock.FromUtc(time).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
            : "";

    /// <summary>A row's date on the player's own clock.</summary>
    public static string LocalTime(string date) =>
        GameClock.Parse(date) is { } time
            ? Time.ToLocal(time).ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture)
            : "";

    /// <summary>The time until a period's next reset. The clock's text takes hours, minutes and seconds apart.</summary>
    public static string UntilReset(int period, string clockKey, string daysKey)
    {
        var reset = DataHelper.GetDateTimeFromPeriodData(period);
        return IsWithinADay(reset) ? Ui(clockKey, [.. Clock(reset).Split(':')]) : Ui(daysKey, CalendarDays(reset));
    }

    /// <summary>The time until an end. The clock's text takes it whole.</summary>
    public static string Until(DateTime end, string clockKey, string daysKey) =>
        IsWithinADay(end) ? Ui(clockKey, Clock(end)) : Ui(daysKey, CalendarDays(end));

    public static string Clock(DateTime end) =>
        (end > Time.UtcNow ? end - Time.UtcNow : TimeSpan.Zero).ToString(@"hh\:mm\:ss");

    static bool IsWithinADay(DateTime end) => (end - Time.UtcNow).Days < 1;

    static int CalendarDays(DateTime end) => (Time.ToLocal(end).Date - Time.LocalNow.Date).Days;
}
