namespace Tessavolant.Cafe;

/// <summary>
/// Dresses, turns and animates one small figure. It draws nothing until it is first turned or dressed, and whatever it
/// puts on is written to the player's worn items.
/// </summary>
public sealed partial class HouseCharacterSpine(SkeletonAnimation skeletonAnimation, int characterId)
{
    public const string FORWARD_SKIN_NAME = "SD";
    public const string BACK_SKIN_NAME = "SD_back";
    public const string CUSTOMER_FORWARD_SKIN_NAME = "SD_{0}";
    public const string CUSTOMER_BACK_SKIN_NAME = "SD_{0}_back";

    const string NoPicture = "0";
    const int CustomerHundreds = 5;

    static readonly Simple simple = new();
    static readonly Dictionary<WearingType, Part> wearingTypePartMap = new Part[]
    {
        new Hair(),
        new HeadDecorationPart(),
        new FaceDecorationPart(),
        new ExpressionPart(),
        new Suit(),
        new RightHandHoldPart(),
        new LeftHandHoldPart(),
        new BackDecorationPart(),
    }.ToDictionary(part => part.wearingType.GetValueOrDefault());

    readonly Skeleton skeleton = skeletonAnimation.Skeleton;
    readonly AnimationTrack track = skeletonAnimation.Track;
    int backupLeftHandWearingId;
    int backupRightHandWearingId;

    public WearingInformation wearingInformation { get; } = new(characterId);
    public bool isFront { get; private set; } = true;

    /// <summary>A customer's skin carries his clothes; only his expression is a worn item.</summary>
    public bool IsCustomer => characterId / 100 % 10 == CustomerHundreds;

    string SkinName =>
        IsCustomer ? string.Format(isFront ? CUSTOMER_FORWARD_SKIN_NAME : CUSTOMER_BACK_SKIN_NAME, characterId)
        : isFront ? FORWARD_SKIN_NAME
        : BACK_SKIN_NAME;

    /// <summary>Turns the figure. This always leaves a walk playing: the one under way, or else the plain one.</summary>
    public void ChangeFaceDirection(bool toFront, bool loop)
    {
        if (!IsCustomer)
            ClearAllSlots();
        isFront = toFront;
        skeleton.SetSkin(SkinName);
        track.Set(GetAnimationNameBySDWalkType(GetSDWalkTypeByAnimationName(track.Name)), loop);
        ChangeAllBody();
    }

    public void MoveForword(bool loop) => ChangeFaceDirection(true, loop);

    public void MoveBack(bool loop) => ChangeFaceDirection(false, loop);

    public void ShowFrontInFittingRoom() => ShowInFittingRoom(toFront: true);

    public void ShowBackInFittingRoom() => ShowInFittingRoom(toFront: false);

    /// <summary>Shows the heroine or another lead on the same figure, standing and facing as before.</summary>
    public void ChangeCharacter(int id)
    {
        wearingInformation.ChangeCharacter(id);
        ShowInFittingRoom(isFront);
    }

    public void ClearAllSlots()
    {
        foreach (var slot in skeleton.SlotNames)
            skeleton.SetAttachment(slot, null);
    }

    /// <summary>Puts an item on. Item 0 takes off what is worn, which puts the character's default back.</summary>
    public void ChangeClothing(WearingType type, int wearingId)
    {
        if (!wearingTypePartMap.TryGetValue(type, out var part))
            return;
        if (wearingId == 0)
        {
            var worn = wearingInformation.nowWearing[type];
            wearingId = wearingInformation.defaultWearing[type];
            if (worn == 0 || worn == wearingId)
                return;
        }
        wearingInformation.ChangeClothing(type, wearingId);

        var item = DataHelper.GetSd_SpineData(wearingId);
        var pictures = isFront ? item?.sdfront : item?.sdback;
        foreach (var slot in part.GetSlots())
        {
            var picture = pictures?.ElementAtOrDefault(slot.pictureIndex);
            var isEmpty = item is null || picture == NoPicture;
            Attach(slot, isEmpty ? null : string.Format(slot.PictureName(isFront), picture));
        }
    }

    /// <summary>Draws every worn item.</summary>
    public HouseCharacterSpine InitializeAllBody()
    {
        foreach (var type in wearingTypePartMap.Keys)
            if (!IsCustomer || type == WearingType.Expression)
                ChangeClothing(type, wearingInformation.nowWearing[type]);
        return this;
    }

    /// <summary>Draws every worn item and the bare figure.</summary>
    public HouseCharacterSpine ChangeAllBody()
    {
        InitializeAllBody().ChangeSimple();
        return this;
    }

    /// <summary>Draws the bare figure.</summary>
    public void ChangeSimple()
    {
        foreach (var slot in simple.GetSlots())
            Attach(slot, slot.PictureName(isFront));
    }

    /// <summary>Puts aside what the hands hold, to carry an order.</summary>
    public void BackupHandsEquips()
    {
        PutAside(WearingType.LeftHandHold, ref backupLeftHandWearingId);
        PutAside(WearingType.RightHandHold, ref backupRightHandWearingId);
    }

    public void RecoverHandsEquips()
    {
        TakeBack(WearingType.LeftHandHold, ref backupLeftHandWearingId);
        TakeBack(WearingType.RightHandHold, ref backupRightHandWearingId);
    }

    void ShowInFittingRoom(bool toFront)
    {
        ChangeFaceDirection(toFront, loop: true);
        SetIdleAnimation(loop: true);
    }

    void Attach(Slot slot, string? attachment)
    {
        if (slot.Key(isFront) is { Length: > 0 } key)
            skeleton.SetAttachment(key, attachment);
    }

    void PutAside(WearingType hand, ref int backup)
    {
        if (wearingInformation.nowWearing[hand] == 0)
            return;
        backup = wearingInformation.nowWearing[hand];
        ChangeClothing(hand, 0);
    }

    void TakeBack(WearingType hand, ref int backup)
    {
        if (backup != 0)
            ChangeClothing(hand, backup);
        backup = 0;
    }
}
