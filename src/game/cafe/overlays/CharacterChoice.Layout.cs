namespace Tessavolant.Cafe;

public sealed partial class CharacterChoice
{
    // The menu shrinks with the café, which is mostly seen from afar.
    const float ButtonScale = 1.6f;
    const float ButtonSpread = 215;
    const float HalfWidth = 330;

    internal UIButton changeCloth = null!,
        favorability = null!,
        talk = null!;

    Node animationNode = null!;

    protected override Node Layout()
    {
        animationNode = Kit.Box(
            Placed(Kit.EmblemButton(out changeCloth, Emblem.Dress), -ButtonSpread, 320),
            Placed(Kit.EmblemButton(out favorability, Emblem.Heart), 0, 410),
            Placed(Kit.EmblemButton(out talk, Emblem.Cup), ButtonSpread, 320)
        );
        talk.button_icon?.Sprite = CafeArt.Get("Chat");
        return Kit.Box(animationNode);
    }

    /// <summary>Enlarged by a parent, since a press plays with the button's own scale.</summary>
    static Node Placed(Node button, float x, float y) =>
        new("Place", button) { Position = new(x, y), Scale = new(ButtonScale) };
}
