/*
 * Shows a menu that follows one lead and passes button presses on to him. SetAIMatchTransform
 * chooses the lead and places the menu, and OpenChoiceNode fades it in. From then until
 * CloseChoiceNode, BlocksInput is true, and LateUpdate takes that as the sign to keep following.
 * The buttons are wired once, in Start, and look up the current lead at each press.
 */
namespace Tessavolant.Cafe;

/// <summary>The three buttons over a tapped lead: his closet, his page on the phone, and a word from him.</summary>
[Template(GameConst.CHARACTER_CHOICE_NAME)]
public sealed partial class CharacterChoice : View
{
    const float FadeSeconds = 0.2f;
    const float SlideSeconds = 0.3f;
    const float SlideDistance = 18;

    /// <summary>
    /// Opening and closing share this one tween and kill it before starting another, so a fade-out
    /// cannot pull against a fade-in.
    /// </summary>
    Tween? motion;

    /// <summary>
    /// Closing the menu does not clear this, so having a target does not mean that the menu is
    /// open.
    /// </summary>
    public ManMainCharacterAI? targetAI { get; private set; }

    /// <summary>Not while it fades in or out.</summary>
    public bool open => Node is { Active: true, Alpha: 1, BlocksInput: true };

    /// <summary>Hides the menu, and puts it under the lobby.</summary>
    public void InitTransform()
    {
        Node.Active = false;
        Node.SetAsFirstSibling();
    }

    public void SetAIMatchTransform(ManMainCharacterAI lead)
    {
        targetAI = lead;
        SynchronizationPositionAndScale();
    }

    /// <summary>
    /// Input is blocked from the first frame, but open stays false until the alpha reaches 1. That
    /// takes 0.2 seconds, while the slide runs for 0.3, so the menu counts as open shortly before
    /// it stops moving.
    /// </summary>
    public void OpenChoiceNode()
    {
        changeCloth.text = LocalizationHelper.GetUi_TableReplaceLocal("coffeeshop_behavior_closet");
        favorability.text = LocalizationHelper.GetUi_TableReplaceLocal("coffeeshop_behavior_interact");
        talk.text = LocalizationHelper.GetUi_TableReplaceLocal("coffeeshop_behavior_dialogue");

        motion?.Kill();
        (Node.Alpha, Node.BlocksInput, Node.Active) = (0, true, true);
        animationNode.Position = new(0, SlideDistance);
        motion = Tween
            .Sequence(this)
            .Append(Node.TweenAlpha(1, FadeSeconds))
            .Join(animationNode.TweenY(0, SlideSeconds));
    }

    /// <summary>
    /// Following stops at once, so the menu fades out where it stood. The node is switched off only
    /// when the fade completes.
    /// </summary>
    public void CloseChoiceNode()
    {
        motion?.Kill();
        Node.BlocksInput = false;
        motion = Node.TweenAlpha(0, FadeSeconds).OnComplete(() => Node.Active = false);
    }

    /// <summary>Lets the present lead go on, and opens over another.</summary>
    public void ChangeTargetAI(ManMainCharacterAI lead)
    {
        targetAI?.CloseChoiceAndContinueMoveCompleteAction();
        lead.CheckCharacterClicked();
    }

    protected override void Start()
    {
        Register(changeCloth, ChangeClothClicked);
        Register(favorability, FavorabilityClicked);
        Register(talk, TalkClicked);
    }

    protected override void LateUpdate()
    {
        if (Node.BlocksInput)
            SynchronizationPositionAndScale();
    }

    static void ChangeClothClicked(ManMainCharacterAI lead) =>
        PanelManager.inst.ShowPanel(PanelName.Popup_Fittingroom, lead.characterId);

    static void CloseTalk(ManMainCharacterAI lead) => lead.CloseChoiceAndContinueMoveCompleteAction();

    /// <summary>
    /// A press does nothing without a target or when the lead is no longer in his clicked state,
    /// for instance during the fade-out.
    /// </summary>
    void Register(UIButton button, Action<ManMainCharacterAI> handler) =>
        button.RegisterOnClick(() =>
        {
            if (targetAI is { Clicked: true } lead)
                handler(lead);
        });

    void FavorabilityClicked(ManMainCharacterAI lead)
    {
        PanelJumpHelper.JumpTo(JumpIndex.PhoneContact, lead.characterId);
        CloseTalk(lead);
    }

    void TalkClicked(ManMainCharacterAI lead)
    {
        // The menu goes first, but the lead is released only by the callback given to Talk.
        CloseChoiceNode();
        lead.StopWaitingClickedCoroutine();
        // The pattern demands at least one key, so Pick is not given an empty list; missing data
        // or no keys give an empty text.
        var text = DataHelper.GetCharacter_InfoData(lead.characterId) is { defaultdialogue: [_, ..] keys }
            ? LocalizationHelper.GetCharacter_TableReplaceLocal(Rng.Pick(keys))
            : "";
        lead.Talk(text, () => CloseTalk(lead), setAnimationToIdle: true);
    }

    /// <summary>Follows the lead, but stops short of the sides of the screen.</summary>
    void SynchronizationPositionAndScale()
    {
        if (!Exists(targetAI))
            return;

        HouseController.MatchTransform(Node, targetAI.Node);
        // At a stage width of 1920 and a scale of 0.5, the room is 960 - 165 = 795 either way from
        // the middle. Where the menu is wider than the stage, Max gives 0, which centres it and
        // keeps the clamp's bounds in order.
        var room = MathF.Max(Stage.Width / 2 - HalfWidth * Node.Scale.X, 0);
        Node.Position = Node.Position with { X = Maths.Clamp(Node.Position.X, -room, room) };
    }
}
