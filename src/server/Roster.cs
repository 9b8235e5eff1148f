namespace Tessavolant.Server;

/// <summary>The stored players as one request finds them, at one instant.</summary>
sealed class Roster(PlayerStore store, GameContent content, DateTime now, Random random)
{
    public PlayerStore Store => store;
    public DateTime Now => now;

    public (ServerPlayer Player, string Password) Create()
    {
        string id;
        do id = Secrets.NewPlayerId(random);
        while (store.FindById(id) != null);

        string password = Secrets.NewPassword();
        var state = new PlayerState
        {
            Id = id,
            PasswordHash = Secrets.Hash(password),
            Created = now,
            CaughtUpTo = now,
        };
        var player = new ServerPlayer(state, content, now, random);
        player.Begin();
        return (player, password);
    }

    /// <summary>The player, with every reset and refill that fell due since the last request applied.</summary>
    public ServerPlayer Open(PlayerState state)
    {
        var player = new ServerPlayer(state, content, now, random);
        player.CatchUp();
        return player;
    }

    public ServerPlayer Authenticate(string token)
    {
        var state = Found(store.FindByToken(token), ErrID.Token);
        Require(now < state.TokenExpires, ErrID.TokenExpire);
        return Open(state);
    }

    public bool IsDeleted(PlayerState state) => state.DeleteTime <= now;
}
