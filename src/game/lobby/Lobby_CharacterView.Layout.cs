/*
 * Builds the character mode as two separate trees, both hidden until SetOpened switches them
 * together. Layout returns only the one with the speech bubble; the picture and its dust stay in
 * characterViewObj, which LoadAssets hangs under GameScenes.Spawn.
 */
namespace Tessavolant.Lobby;

public sealed partial class Lobby_CharacterView
{
    internal UIButton dialogue_btn = null!;
    internal Label dialogue_text = null!;
    internal Image view_sprite = null!;
    internal Node dialogueFrame_rectTrans = null!;
    internal Node msgTip_obj = null!;
    Node characterViewObj = null!;
    /// <summary>
    /// UpdateTexture shows this only while no card is chosen.
    /// </summary>
    Node baseParticleObj = null!;

    protected override Node Layout()
    {
        baseParticleObj = Motes();
        characterViewObj = Kit.Overlay(Kit.Backdrop(out view_sprite).Named("Background_Image"), baseParticleObj)
            .Named("Lobby_Background")
            .Hidden();
        // Sized must precede At, which then pivots the bubble on its middle: scaled to zero
        // height, it unfolds from its centre line when ShowDialogue tweens it.
        dialogueFrame_rectTrans = Bubble().Sized(720, 220).At(Anchor.Bottom, y: 600).TapArea(out dialogue_btn);
        dialogueFrame_rectTrans.Scale = Collapsed;
        return Kit.Overlay(dialogueFrame_rectTrans).Hidden();
    }

    Node Bubble()
    {
        // A square on its corner makes the tail: its centre lies 4 below the bubble's top edge (20
        // - 48 / 2), so the upper corner juts out.
        var tail = Kit.Box().Backed(Theme.Cream, 8).Sized(48).At(Anchor.Top, y: 20);
        tail.Rotation = 45;
        return Kit.Box(
                tail,
                Kit.Box().Backed(Color.Clear, 36).Outlined(Theme.Sand, 3).Fill(12),
                Kit.Text(out dialogue_text, TextStyle.Body.Left).Fill(new(44, 28, 60, 28)),
                Kit.Icon(Emblem.Heart, 40).At(Anchor.BottomRight, -24, 22).As(out msgTip_obj).Hidden()
            )
            .Named("Bubble")
            .Backed(Theme.Cream, 48)
            .Shadowed();
    }

    /// <summary>Specks of dust that drift in the light of the empty café.</summary>
    static Node Motes() =>
        new Node("LobbyBaseParticle")
            .At(Anchor.Center)
            .Having(
                new Particles
                {
                    Loop = true,
                    Duration = 1,
                    Rate = 5,
                    Area = Stage.Size * 0.85f,
                    Colors = [Color.White, Theme.Honey.Pale()],
                    Lifetime = (2.5f, 4.5f),
                    Size = (14, 34),
                    Speed = (10, 36),
                    Direction = (60, 120),
                }
            );
}
