using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tessavolant.Server;

/// <summary>The database: one JSON document for each player, found by id, token or bound identity.</summary>
sealed class PlayerStore : IDisposable
{
    // With the write-ahead log, NORMAL keeps every commit through the death of the process.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, token_hash TEXT, state TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS players_by_token ON players (token_hash);
        CREATE TABLE IF NOT EXISTS identities (identity TEXT PRIMARY KEY, player_id TEXT NOT NULL);
        """;

    readonly SqliteConnection connection;

    public PlayerStore(string folder)
    {
        Directory.CreateDirectory(folder);
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "server.db"),
            Pooling = false,
        };
        connection = new SqliteConnection(address.ToString());
        connection.Open();
        Execute(Schema);
    }

    /// <summary>Keeps all that <paramref name="work"/> saves or, when it throws, none of it.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        T result = work();
        transaction.Commit();
        return result;
    }

    public PlayerState? FindById(string id) => Find("SELECT state FROM players WHERE id = $1", id);

    public PlayerState? FindByToken(string token) =>
        Find("SELECT state FROM players WHERE token_hash = $1", Secrets.Hash(token));

    public PlayerState? FindByIdentity(string identity) =>
        Find("SELECT state FROM players JOIN identities ON player_id = id WHERE identity = $1", identity);

    public void Save(PlayerState player) =>
        Execute(
            "INSERT OR REPLACE INTO players VALUES ($1, $2, $3)",
            player.Id,
            player.TokenHash,
            JsonSerializer.Serialize(player)
        );

    /// <summary>Lets a provider's identity sign in as this player, and no longer as any other.</summary>
    public void Bind(string identity, string playerId) =>
        Execute("INSERT OR REPLACE INTO identities VALUES ($1, $2)", identity, playerId);

    public void Dispose() => connection.Dispose();

    PlayerState? Find(string query, string key)
    {
        using var command = Command(query, key);
        return command.ExecuteScalar() is string state ? JsonSerializer.Deserialize<PlayerState>(state) : null;
    }

    void Execute(string statement, params string[] values)
    {
        using var command = Command(statement, values);
        command.ExecuteNonQuery();
    }

    SqliteCommand Command(string text, params string[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
