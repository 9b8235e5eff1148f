using System.Globalization;

namespace Tessavolant.UI;

/// <summary>Makes the label on its node count up or down to each new value.</summary>
public sealed class NumberCounter : Component
{
    private int target;
    private int shown;
    private Routine? counting;

    public Label Text => Node.GetOrAdd<Label>();
    public int CountFPS { get; set; } = 30;
    public float Duration { get; set; } = 1;
    public string NumberFormat { get; set; } = "N0";

    /// <summary>A format with "{0}" where the number goes; empty for the bare number.</summary>
    public string contextWithArguments { get; set; } = "";

    /// <summary>Setting it counts on from the number that the label shows.</summary>
    public int Value
    {
        get => target;
        set
        {
            StopCoroutine(counting);
            SoundManager.inst.PlaySeOneShot(SeName.Order_score);
            target = value;
            counting = StartCoroutine(CountText());
        }
    }

    /// <summary>Starts over from 0 without touching the text.</summary>
    public void Init()
    {
        StopCoroutine(counting);
        target = shown = 0;
    }

    private IEnumerator CountText()
    {
        var step = (long)Math.Ceiling(Math.Abs((double)target - shown) / Math.Max(1, Duration * CountFPS));
        var pause = Wait.Seconds(1f / CountFPS);
        while (shown != target)
        {
            shown += (int)Math.Clamp((long)target - shown, -step, step);
            var number = shown.ToString(NumberFormat, CultureInfo.InvariantCulture);
            Text.Text = contextWithArguments == "" ? number : string.Format(contextWithArguments, number);
            yield return pause;
        }
    }
}
