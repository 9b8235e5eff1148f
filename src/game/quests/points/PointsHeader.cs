/*
 * Keeps a label equal to the points of a track. Register fills it and subscribes UpdateUI to the
 * coin's event, so a subclass's layout must have made totalActivityText by then. UpdateUI is
 * virtual, and the event therefore runs a subclass's version too.
 */
using System.Globalization;

namespace Tessavolant.Quests;

/// <summary>Shows the player's points on a track, and follows them from <see cref="Register"/> to <see cref="Reset"/>.</summary>
public abstract class PointsHeader(ScoreTrack track) : GameUI
{
    internal Label totalActivityText = null!;

    protected ScoreTrack Track => track;

    public override void Register()
    {
        UpdateUI();
        track.PointsChanged?.Events += UpdateUI;
    }

    public override void Reset() => track.PointsChanged?.Events -= UpdateUI;

    public virtual void UpdateUI() => totalActivityText.Text = $"{track.Points}";

    protected static string ResetTime(string key, int periodId)
    {
        // A missing period counts as hour 0 and prints 00:00, while 5 prints 05:00.
        var hour = TimeSpan.FromHours(DataHelper.GetPeriodData(periodId)?.hour ?? 0);
        return LocalizationHelper.GetUi_TableReplaceLocal(key, hour.ToString("hh':'mm", CultureInfo.InvariantCulture));
    }

    protected static Node ResetLine(out Label text) =>
        Kit.Row(Kit.Icon(Glyph.Clock, 36, Theme.Muted), Kit.Text(out text, TextStyle.Note.OneLine)).Gap(8);

    protected Node CoinPicture(float size) => Kit.Picture(DataHelper.AaGetItemSprite((int)track.Coin)).Sized(size);
}
