/*
 * Shows one group's name and face. SetParams turns a chapter id into its group's key, which
 * SetLocalization then uses, so it must run first.
 */
namespace Tessavolant.Lobby;

/// <summary>A group among the contacts. Parameter: the id of one of its chapters.</summary>
public sealed class Pool_Group : GameUI
{
    Label nameText = null!;
    Image headImage = null!;
    string groupId = "";

    public override void SetParams(params object?[] parameters)
    {
        var chapters = DataHelper.GetPhoneChapterData((int)Pokedextype.Group);
        // A missing list or an unknown chapter gives an empty key, which hides the cell and makes
        // SetLocalization leave early.
        groupId = chapters?.Find(chapter => chapter.id == Utility.LoadInt(parameters[0]))?.groupName ?? "";
        SetActive(groupId != "");
    }

    public override void SetLocalization()
    {
        if (groupId == "")
            return;
        nameText.Text = LocalizationHelper.GetCharacterName(groupId, Pokedextype.Group);
        headImage.ShowFace(groupId);
    }

    protected override Node Layout() =>
        Kit.CardRow(Kit.Avatar(out headImage, 104), Kit.Text(out nameText, TextStyle.Heading.Left.OneLine).Grow())
            .Pad(24, 14);
}
