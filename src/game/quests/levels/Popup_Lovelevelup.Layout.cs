/*
 * Builds the celebration for a new affection level, over the base class's close button and ribbon.
 * Layout stacks a tinted cover, rays, the character's portrait, the hearts with the touch hint,
 * and last the plaque with old and new level. The parts are handed out through fields; pictures
 * and words for the character and the levels are left open here.
 */
namespace Tessavolant.Quests;

public sealed partial class Popup_Lovelevelup
{
    const float BodyScale = 0.55f;

    /// <summary>
    /// One slot for each of the two figures beside the "Lv" drawing; Plaque fills both.
    /// </summary>
    readonly Image[] lvNums = new Image[2];
    Image bodyRawImage = null!,
        faceImage = null!,
        heart = null!;
    Label title = null!,
        oldLv = null!,
        tip = null!,
        touchScreen = null!;
    Node objTip = null!,
        effectObj = null!,
        newLevel = null!;

    /// <summary>
    /// The plaque comes after the portrait because both stand at the bottom and the plaque has to
    /// cover the figure's lower part.
    /// </summary>
    protected override Node Layout() =>
        Kit.Popup(
            out close,
            Kit.Box().Backed(Theme.Rose.Shade(0.45f).WithAlpha(0.75f), 0).Fill(),
            Kit.Box(Kit.Rays(1900, Theme.Blush)).Sized(0).At(Anchor.Center, y: 280),
            Portrait(),
            Effect(),
            Plaque()
        );

    Node Portrait()
    {
        // The face is placed by fractions of the body picture, a quarter of its width and a fifth
        // of its height. On a body 1000 by 2000 it spans 375 to 625 across and 1200 to 1600 up. It
        // therefore stays in place when BodyScale changes.
        var face = Kit.Picture(out faceImage, ImageMode.Stretch).Fill();
        (face.AnchorMin, face.AnchorMax) = (new(0.375f, 0.6f), new(0.625f, 0.8f));
        // With no offsets the face's edges lie exactly on its anchors; any other value would shift
        // it against the body.
        face.SetOffsets(Vector2.Zero, Vector2.Zero);
        var size = GameConst.CHARACTER_TEXTURE_SIZE * BodyScale;
        return Kit.Picture(out bodyRawImage, ImageMode.Stretch).Sized(size.X, size.Y).At(Anchor.Bottom).With(face);
    }

    /// <summary>
    /// The negative gap draws the level's three pictures together: 150 + 92 + 92 less 2 × 14 makes
    /// 306. They sit under one node, newLevel, so they can be handled as a unit. The deeper padding
    /// at the top leaves room for the ribbon that hangs over the edge.
    /// </summary>
    Node Plaque() =>
        Kit.Column(
                Kit.Row(
                    Kit.Picture(out heart).Sized(130),
                    Kit.Text(out oldLv, TextStyle.Title.In(Theme.Muted).OneLine),
                    Kit.Icon(Glyph.Arrow, 64, Theme.Rose),
                    Kit.Row(
                            Kit.Picture(LevelUpAtlas, "LvUp_Text_Lv").Sized(150, 140),
                            Kit.Picture(out lvNums[0]).Sized(92, 140),
                            Kit.Picture(out lvNums[1]).Sized(92, 140)
                        )
                        .Gap(-14)
                        .As(out newLevel)
                ),
                Kit.Well(Kit.Text(out tip, TextStyle.Body.Bold.In(Theme.Berry))).As(out objTip),
                Ribbon(out title).At(Anchor.Top, y: 90)
            )
            .Pad(new Insets(40, 100, 40, 44))
            .Backed(Theme.Cream, Theme.WindowRadius)
            .Shadowed()
            .Wide(820)
            .At(Anchor.Bottom, y: 190);

    /// <summary>
    /// Hearts and touch hint share one node, effectObj, so switching it shows or hides both
    /// together.
    /// </summary>
    Node Effect()
    {
        var hearts = new Particles
        {
            Sprite = Kit.SpriteOf(Emblem.Heart),
            Loop = true,
            Duration = 2,
            Burst = 3,
            Rate = 3,
            Area = new(1000, 500),
            Lifetime = (1.4f, 2.4f),
            Size = (36, 84),
            Speed = (90, 220),
            Direction = (70, 110),
        };
        return Kit.Overlay(
                Kit.Box().At(Anchor.Center, y: -300).Having(hearts),
                // The hint lies over the figure, so it sits on a soft dark band rather than on the clothes.
                Kit.Row(Kit.Text(out touchScreen, TextStyle.Body.White.OneLine))
                    .Pad(36, 8)
                    .Backed(Theme.Ink.WithAlpha(0.6f))
                    .At(Anchor.Bottom, y: 70)
            )
            .As(out effectObj);
    }
}
