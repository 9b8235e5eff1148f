/*
 * Builds the story's text box, which is docked at the bottom and hidden until a line is shown. It
 * keeps hold of the nodes that change with the speaker: the head, the name plate, the frame and
 * the two rows whose alignment and padding are set for each line.
 */
namespace DialogueSystem;

public sealed partial class DialogueWindow
{
    const float HeadWidth = 211;

    internal Node icon_obj = null!,
        name_obj = null!;
    internal Image headIcon_image = null!,
        msgFrame_image = null!;
    internal Label name_text = null!;
    Stack name_layoutGroup = null!,
        msg_layoutGroup = null!;
    Shape namePlate = null!;

    protected override Node Layout() =>
        Kit.Box(
                // The frame's picture has room for its shadow.
                Kit.Picture(out msgFrame_image, ImageMode.Stretch).Fill(-30),
                Message().Fill(new(60, 72, 60, 60)),
                NextArrow().At(Anchor.Bottom),
                NamePlate().Tall(88).DockTop(-44, sides: 50)
            )
            .Tall(420)
            .DockBottom(56, sides: 40)
            .Hidden();

    Node Message() =>
        Kit.Row(
                Kit.Avatar(out headIcon_image, HeadWidth, Theme.Honey).As(out icon_obj).AlignSelf(Align.Center),
                Kit.Text(out msg_text, TextStyle.Body.Sized(46)).Set<Label>(label => label.LineSpacing = 1.25f).Grow()
            )
            .Gap(32)
            .AlignItems(Align.Stretch)
            .Set<Stack>(stack => msg_layoutGroup = stack);

    /// <summary>
    /// The plate is only as wide as its name, with a minimum of 250, inside a row that spans the
    /// box. Aligning that outer row therefore moves the whole plate to one side or the other.
    /// </summary>
    Node NamePlate() =>
        Kit.Row(
                Kit.Row(Kit.Text(out name_text, TextStyle.Heading.Sized(42).White.OneLine))
                    .Pad(48, 0)
                    .Tall(88)
                    .AtLeast(250)
                    .Backed(Theme.Rose)
                    .Shadowed()
                    .Set<Shape>(shape => namePlate = shape)
            )
            .As(out name_obj)
            .Set<Stack>(stack => name_layoutGroup = stack);
}
