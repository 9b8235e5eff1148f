namespace Tessavolant.Cafe;

/// <summary>
/// A slot of the skeleton that a worn item or the bare figure fills. For each facing it has a key, the name of the
/// slot (an empty one is left alone), and the name of the attachment, in which {0} is the entry
/// <c>pictureIndex</c> of the item's pictures.
/// </summary>
public abstract record Slot(
    int pictureIndex,
    string frontKey,
    string backKey,
    string frontDefaultPictureName,
    string backDefaultPictureName
)
{
    public string Key(bool isFront) => isFront ? frontKey : backKey;

    public string PictureName(bool isFront) => isFront ? frontDefaultPictureName : backDefaultPictureName;
}

/// <summary>A slot of an item that has a picture for each side.</summary>
public abstract record TwoSidedSlot : Slot
{
    protected TwoSidedSlot(int pictureIndex, string key, string? backKey = null)
        : base(pictureIndex, key, backKey ?? key, key + "_{0}", key + "_back_{0}") { }
}

/// <summary>A slot of the bare figure, whose attachment is named like the slot.</summary>
public abstract record BareSlot : Slot
{
    protected BareSlot(string key, string? backKey = null)
        : base(0, key, backKey ?? key, key, backKey ?? key) { }
}
