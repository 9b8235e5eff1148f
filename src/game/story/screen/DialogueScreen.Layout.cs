using System.Runtime.CompilerServices;

namespace Tessavolant.Story;

public abstract partial class DialogueScreen
{
    protected const string AutoIcon = "Story_Button_Icon_Auto";

    const float CharacterScale = 0.55f;

    /// <summary>How far the background reaches past the screen, so that no shake bares an edge.</summary>
    const float ShakeRoom = 50;

    protected static readonly Color MenuColor = Theme.Cream.WithAlpha(0.94f);

    internal UIButton dialogueBtn = null!,
        showUIBtn = null!,
        ShowCharacterBtn = null!,
        closeBtn = null!;
    internal DialogueWindow dialogueWindow = null!;
    internal DialogueTextureControl dialogueTextureControl = null!;
    internal PoolObject<DialogueSelectButton> selectBtnPoolObj = null!;
    internal Node mainUINodeObj = null!,
        selectBtnNodeObj = null!;

    /// <summary>The buttons, options and text window, which give way to the log.</summary>
    protected Node menuObjs = null!;
    DialogueWindowControl dialogueWindowControl = null!;

    /// <summary>The whole screen, with a kind of option button and some <see cref="MenuButton"/>s at its top right.</summary>
    protected Node StoryLayout<TOption>(params ReadOnlySpan<Node> menu)
        where TOption : DialogueSelectButton, new()
    {
        useStandardAnimation = false;
        var root = Kit.Overlay(
            Layers(),
            Kit.Box().Fill().TapArea(out dialogueBtn).Named(nameof(dialogueBtn)),
            Kit.Overlay(Kit.Overlay(Kit.View(out dialogueWindow), Options<TOption>(), MenuBar(menu)).As(out menuObjs))
                .As(out mainUINodeObj),
            Kit.Box().Fill().TapArea(out showUIBtn).Named(nameof(showUIBtn)).Hidden()
        );

        // Reading takes many taps, and a click for each would drown the voices.
        dialogueBtn.btnSe = nameof(SeName.None);
        dialogueWindowControl = new(dialogueWindow);
        return root;
    }

    /// <summary>A cream pill with a symbol, which is ink until code tints it, and a caption.</summary>
    protected static Node MenuButton(
        out UIButton button,
        string icon,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var node = Floating(
                Kit.Row(
                    Symbol(out var symbol, icon, 40),
                    Kit.Text(out var caption, TextStyle.Body.Bold.Sized(32).OneLine)
                )
            )
            .Gap(10)
            .Pad(new Insets(26, 0, 30, 0))
            .AtMost(width: 250)
            .Tappable(out button, name);
        (button.button_icon, button.btn_text) = (symbol, caption);
        return node;
    }

    static Node Symbol(out Image image, string sprite, float size) =>
        Drawing(out image, sprite).Sized(size).Set<Image>(symbol => symbol.Color = Theme.Ink);

    static Node Drawing(out Image image, string sprite) =>
        Kit.Picture(out image)
            .Set<Image>(drawing => AssetManager.inst.SetSprite(AtlasName.Story_Atlas, sprite, drawing));

    static Node Floating(Node button) => button.Tall(Theme.TouchSize).Backed(MenuColor).Shadowed();

    Node Layers()
    {
        var body = Kit.Picture(out var bodyImage, ImageMode.Stretch)
            .Named("Character")
            .With(Kit.Picture(out var faceImage, ImageMode.Stretch).Named("Face").Fill());
        body.AnchorMin = body.AnchorMax = body.Pivot = Anchor.Bottom;
        body.SizeDelta = GameConst.CHARACTER_TEXTURE_SIZE;
        (faceImage.Node.AnchorMin, faceImage.Node.AnchorMax) = (new(0.375f, 0.6f), new(0.625f, 0.8f));

        // It stands a little below the screen's edge, so that a shake does not lift the body off it.
        var stand = Kit.Box(body).Sized(0).At(Anchor.Bottom, y: -10);
        stand.Scale = new(CharacterScale);

        var layers = Kit.Overlay(
                Kit.Picture(out var background, ImageMode.Cover).Named("Background").Fill(-ShakeRoom),
                stand,
                Kit.Picture(out var smallCG).Named("SmallCG").Sized(720).At(Anchor.Center, y: 180),
                Kit.Picture(out var bigCG, ImageMode.Cover).Named("BigCG").Fill()
            )
            .Backed(Theme.Veil.WithAlpha(1), 0);
        dialogueTextureControl = new(new(bodyImage, faceImage), new(background), new(smallCG), new(bigCG));
        return layers;
    }

    Node Options<TOption>()
        where TOption : DialogueSelectButton, new()
    {
        var holder = Kit.Column().Gap(28).DockBottom(580, sides: 90).As(out selectBtnNodeObj).Hidden();
        selectBtnPoolObj = new(Templates.Of<TOption>(), holder);
        return holder;
    }

    Node MenuBar(ReadOnlySpan<Node> menu)
    {
        var close = Floating(Kit.Row(Kit.Icon(Glyph.Close, 44))).Wide(Theme.TouchSize).Tappable(out closeBtn);

        // The disc is part of the picture, so that one tint greys the whole button.
        var hide = Kit.Box(Drawing(out var disc, "Story_Button_Hide").Fill(-20))
            .Sized(Theme.TouchSize)
            .Tappable(out ShowCharacterBtn);
        ShowCharacterBtn.button_icon = disc;
        return Kit.Row([close, hide, Kit.Spacer(), .. menu]).Gap(14).Tall(Theme.TouchSize).DockTop(44, sides: 32);
    }
}
