namespace Tessavolant.Server;

/// <summary>A stored player at one instant, with the rules that more than one request needs.</summary>
public sealed partial class ServerPlayer
{
    internal ServerPlayer(PlayerState state, GameContent content, DateTime now, Random random)
    {
        State = state;
        Content = content;
        Now = now;
        Random = random;
    }

    public PlayerState State { get; }
    public MasterTable Tables => Content.Tables;

    /// <summary>The instant of the request, in UTC.</summary>
    public DateTime Now { get; }

    internal GameContent Content { get; }
    internal Random Random { get; }

    /// <summary>Makes the client's next request fail with <see cref="ErrID.TokenExpire"/>.</summary>
    public void ExpireToken() => State.TokenExpires = Now;

    /// <summary>Sets up a new player from the starting tables.</summary>
    internal void Begin()
    {
        State.Experience[(int)LevelID.Dizoro] = 0;
        foreach (var row in Content.Start.item.Values)
            Credit(row.id, row.count);
        FurnishCafe();
        CatchUp();
        CountSignInDay();
    }
}
