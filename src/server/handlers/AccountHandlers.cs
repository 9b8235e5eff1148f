/*
 * Handles the life of an account, from signing up to deletion and recovery. Most requests here
 * carry a credential, which Identify turns into a stored player; Delete instead needs the token of
 * a sign-in, and Bind gets a player the route has already authenticated. Signup and Signin both
 * end in Enter, which issues that token and saves. Deletion is a date in the state: until it
 * passes, the account can be restored with Cancel, and afterwards Identify refuses it.
 */
using Google.Protobuf.WellKnownTypes;

namespace Tessavolant.Server;

/// <summary>Creating, entering, binding, deleting and recovering accounts.</summary>
static class AccountHandlers
{
    static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(90);
    static readonly TimeSpan GracePeriod = TimeSpan.FromDays(7);

    public static IMessage[] Signup(Roster roster, string token)
    {
        var credential = Credential.Parse(token);
        var (player, password) = roster.Create();
        // A guest is known by id and password alone, so there is no outside identity to attach.
        if (credential.Provider != BindType.Guest)
            Attach(roster, player, credential);
        var signup = new DSignup
        {
            PlayerID = player.State.Id,
            Password = password,
            CreateTime = player.State.Created.ToTimestamp(),
        };
        return [signup, .. Enter(roster, player)];
    }

    public static IMessage[] Signin(Roster roster, string token)
    {
        var state = Identify(roster, token);
        // An account waiting for deletion can still be identified, but must be restored with
        // Cancel before it can be entered.
        Require(state.DeleteTime == null, ErrID.Dismiss);
        return Enter(roster, roster.Open(state));
    }

    public static IMessage[] Bind(Roster roster, ServerPlayer player, MBindQ request)
    {
        Require(request.Bind != "", ErrID.BindEmpty);
        var credential = Credential.Parse(request.Bind);
        Require(credential.Provider != BindType.Guest, ErrID.BindType);
        Attach(roster, player, credential);
        return [player.BindRecord()];
    }

    public static IMessage[] Delete(Roster roster, string token)
    {
        var state = roster.Authenticate(token).State;
        // With seven days of grace, a request made on the 1st at noon makes the account count as
        // deleted from the 8th at noon, that instant included.
        state.DeleteTime = roster.Now + GracePeriod;
        state.TokenHash = "";
        roster.Store.Save(state);
        return [];
    }

    public static IMessage[] DeleteData(Roster roster, string token)
    {
        // A player with no deletion pending has no date to report and is refused with Undelete.
        var time = Identify(roster, token).DeleteTime ?? throw new Refusal(ErrID.Undelete);
        return [new DDelete { DeleteTime = time.ToTimestamp() }];
    }

    public static IMessage[] Cancel(Roster roster, string token)
    {
        var state = Identify(roster, token);
        Require(state.DeleteTime != null, ErrID.Undelete);
        state.DeleteTime = null;
        // Restoring does not sign the player in: Delete dropped the token's hash, so a new Signin
        // has to follow.
        roster.Store.Save(state);
        return [];
    }

    public static IMessage[] Rescue(Roster roster, string token)
    {
        var credential = Credential.Parse(token);
        Require(credential.Provider == BindType.Guest, ErrID.BindType);
        var state = roster.Store.FindById(credential.Name);
        // A missing account and one that is gone for good get the same answer. One still within
        // its grace period passes.
        Require(state != null && !roster.IsDeleted(state), ErrID.RescueNotExist);
        Require(Secrets.Matches(credential.Password, state.PasswordHash), ErrID.RescuePassword);
        // Sends back the password from the request, since the store has just its hash.
        return [new DRescue { PlayerID = state.Id, Password = credential.Password }];
    }

    /// <summary>The account that a credential proves, unless it is gone for good.</summary>
    static PlayerState Identify(Roster roster, string token)
    {
        var credential = Credential.Parse(token);
        bool isGuest = credential.Provider == BindType.Guest;
        // A guest is looked up by player id, others by the identity bound to them, and each case
        // has its own error when nothing is found.
        var state = isGuest
            ? Found(roster.Store.FindById(credential.Name), ErrID.Unexist)
            : Found(roster.Store.FindByIdentity(credential.Identity), ErrID.Unbind);
        // Just guests have a password to check; for other providers, finding the bound identity is
        // enough here.
        Require(!isGuest || Secrets.Matches(credential.Password, state.PasswordHash), ErrID.Password);
        Require(!roster.IsDeleted(state), ErrID.Deletes);
        return state;
    }

    static void Attach(Roster roster, ServerPlayer player, Credential credential)
    {
        var owner = roster.Store.FindByIdentity(credential.Identity);
        // Binding the same identity to the same player again succeeds without a change.
        if (owner?.Id == player.State.Id)
            return;
        // An identity held by another account can be taken over once that account's grace period
        // has run out.
        Require(owner == null || roster.IsDeleted(owner), ErrID.Binds);
        // Add returns false when the provider is already in the set, which limits a player to one
        // identity per provider.
        Require(player.State.Providers.Add((int)credential.Provider), ErrID.Binds);
        roster.Store.Bind(credential.Identity, player.State.Id);
    }

    /// <summary>Issues a token, which ends any earlier sign-in, and reports the whole player.</summary>
    static IMessage[] Enter(Roster roster, ServerPlayer player)
    {
        var state = player.State;
        string token = Secrets.NewToken();
        // The state has room for one token hash, so writing the new one is what ends the earlier
        // sign-in.
        state.TokenHash = Secrets.Hash(token);
        state.TokenExpires = roster.Now + TokenLifetime;
        state.PlayerName.FreeChangeUsed = state.CafeName.FreeChangeUsed = false;
        // Must come before AllRecords, so that the report shows the advanced state.
        player.Advance();

        var signin = new DSignin
        {
            PlayerID = state.Id,
            Token = token,
            CreateTime = state.Created.ToTimestamp(),
        };
        IMessage[] records = [signin, .. player.AllRecords()];
        roster.Store.Save(state);
        return records;
    }
}
