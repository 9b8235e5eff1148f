namespace Tessavolant.Engine;

/// <summary>
/// One figure's skin and what its slots hold. An attachment is looked for in the current skin, then in the default
/// one. At first every slot asks for the attachment of its own name.
/// </summary>
public sealed class Skeleton
{
    readonly SkeletonData data;
    readonly Action changed;
    readonly string?[] wanted;
    readonly Attachment?[] attached;
    Skin skin;

    internal Skeleton(SkeletonData data, Action changed)
    {
        (this.data, this.changed, skin) = (data, changed, data.DefaultSkin);
        (wanted, attached) = (new string?[data.SlotNames.Length], new Attachment?[data.SlotNames.Length]);
        View = data.ViewOf("");
        AskForOwnNames();
    }

    /// <summary>Null while only the default skin is in use.</summary>
    public string? SkinName { get; private set; }
    public IReadOnlyList<string> SlotNames => data.SlotNames;

    internal SkeletonData.View View { get; private set; }

    /// <summary>Changes the skin, and looks up again what each slot asks for.</summary>
    public void SetSkin(string name)
    {
        (SkinName, skin, View) = (name, data.SkinNamed(name), data.ViewOf(name));
        for (var slot = 0; slot < wanted.Length; slot++)
            attached[slot] = Find(wanted[slot]);
        changed();
    }

    public bool HasAttachment(string name) => Find(name) is not null;

    /// <summary>The name of what a slot holds, or null when it is empty.</summary>
    public string? GetAttachment(string slot) => attached[data.SlotIndex(slot)]?.Sprite.Name;

    /// <summary>Null, or a name that neither skin has, empties the slot.</summary>
    public void SetAttachment(string slot, string? name)
    {
        var index = data.SlotIndex(slot);
        (wanted[index], attached[index]) = (name, Find(name));
        changed();
    }

    /// <summary>Goes back to the default skin, with every slot asking for the attachment of its own name.</summary>
    internal void Restart()
    {
        (SkinName, skin, View) = (null, data.DefaultSkin, data.ViewOf(""));
        AskForOwnNames();
        changed();
    }

    void AskForOwnNames()
    {
        for (var slot = 0; slot < wanted.Length; slot++)
            attached[slot] = Find(wanted[slot] = data.SlotNames[slot]);
    }

    internal Attachment? AttachedTo(int slot) => attached[slot];

    internal Attachment? Find(string? name) => name is null ? null : skin.Find(name);
}
