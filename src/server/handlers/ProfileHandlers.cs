/*
 * Renames the player or her café and records how far she is in the tutorial. Both renames turn a
 * NameRules fault into their own error codes and then share Rename, which charges and stores the
 * name. The free change is tracked in each NameState, so using it for one name leaves the other's
 * untouched.
 */
namespace Tessavolant.Server;

/// <summary>The player's names and her way through the tutorial.</summary>
static class ProfileHandlers
{
    public const int LastGuide = 7;

    public static IMessage[] RenamePlayer(ServerPlayer player, MPlayerNameQ request)
    {
        // The comparison with the current name is reached only when the rules find no fault. It is
        // case-sensitive, so a change of case counts as a new name.
        var code = NameRules.Check(player.Tables, request.PlayerName) switch
        {
            NameFault.Empty => ErrID.PlayerNameEmpty,
            NameFault.TooLong => ErrID.PlayerNameLength,
            NameFault.Sensitive => ErrID.PlayerNameSensitive,
            NameFault.Illegal => ErrID.PlayerNameInvalid,
            _ when request.PlayerName == player.State.PlayerName.Text => ErrID.PlayerNameSame,
            _ => ErrID.Success,
        };
        Require(code == ErrID.Success, code);
        return Rename(player, player.State.PlayerName, request.PlayerName, GameSettingTableKey.ChangeNickname);
    }

    public static IMessage[] RenameCafe(ServerPlayer player, MDizoroNameQ request)
    {
        var code = NameRules.Check(player.Tables, request.DizoroName) switch
        {
            NameFault.Empty => ErrID.DizoroNameEmpty,
            NameFault.TooLong => ErrID.DizoroNameLength,
            NameFault.Sensitive => ErrID.DizoroNameSensitive,
            NameFault.Illegal => ErrID.DizoroNameInvalid,
            _ when request.DizoroName == player.State.CafeName.Text => ErrID.DizoroNameSame,
            _ => ErrID.Success,
        };
        Require(code == ErrID.Success, code);
        return Rename(player, player.State.CafeName, request.DizoroName, GameSettingTableKey.ChangeDizoroName);
    }

    public static IMessage[] FinishGuide(ServerPlayer player, MTourQ request)
    {
        Require(request.Tour is >= 1 and <= LastGuide, ErrID.Index);
        // Progress only moves forward: a player at 5 who reports 3 stays at 5.
        player.State.Tour = Math.Max(player.State.Tour, request.Tour);
        return [];
    }

    // The client shows the first change after each sign-in as free, and never says which one this is.
    static IMessage[] Rename(ServerPlayer player, NameState name, string text, string costSetting)
    {
        var cost = player.Tables.Setting(costSetting);
        // The setting holds the item id, then the amount. Payment comes before the assignments, so
        // a refused payment leaves the name and the flag alone.
        if (name.FreeChangeUsed)
            player.Take(itemId: cost[0], count: cost[1]);
        name.FreeChangeUsed = true;
        name.Text = text;
        return [player.NameRecord()];
    }
}
