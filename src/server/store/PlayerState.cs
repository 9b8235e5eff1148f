namespace Tessavolant.Server;

/// <summary>All that is stored of one player. <see cref="ServerPlayer"/> holds the rules that change it.</summary>
public sealed class PlayerState
{
    public required string Id { get; init; }
    public required string PasswordHash { get; init; }
    public required DateTime Created { get; init; }
    public string TokenHash { get; set; } = "";
    public DateTime TokenExpires { get; set; }

    /// <summary>The end of the grace period of a deletion that the player asked for.</summary>
    public DateTime? DeleteTime { get; set; }

    /// <summary>The providers bound, as <c>BindType</c> values.</summary>
    public HashSet<int> Providers { get; init; } = [];

    public NameState PlayerName { get; init; } = new();
    public NameState CafeName { get; init; } = new();
    public int Tour { get; set; }

    /// <summary>Counts by item id, of everything but cards and experience. An id stays once its count is 0.</summary>
    public Dictionary<int, int> Items { get; init; } = [];

    /// <summary>Experience by level track.</summary>
    public Dictionary<int, int> Experience { get; init; } = [];
    public Dictionary<int, CardState> Cards { get; init; } = [];

    /// <summary>Lifetime counts of what the player has done, from which conditions are measured.</summary>
    public Dictionary<string, int> Tallies { get; init; } = [];

    /// <summary>The quests that have become available.</summary>
    public Dictionary<int, QuestState> Quests { get; init; } = [];
    public HashSet<int> OpenSystems { get; init; } = [];

    /// <summary>The open systems that the client has been told of.</summary>
    public HashSet<int> AnnouncedSystems { get; init; } = [];

    /// <summary>The steps claimed, by score track.</summary>
    public Dictionary<int, HashSet<int>> ScoreSteps { get; init; } = [];

    public HashSet<int> UnlockedChapters { get; init; } = [];
    public HashSet<ulong> RewardedLines { get; init; } = [];

    public Dictionary<int, StageBest> Stages { get; init; } = [];

    /// <summary>The star boxes opened, by chapter key.</summary>
    public Dictionary<int, HashSet<int>> StarBoxes { get; init; } = [];
    public int StageHeartsToday { get; set; }

    public CafeState Cafe { get; init; } = new();
    public Dictionary<int, MachineState> Machines { get; init; } = [];
    public Dictionary<int, GoodsState> StoreGoods { get; init; } = [];
    public Dictionary<int, GoodsState> ShopGoods { get; init; } = [];
    public Dictionary<int, PassState> Passes { get; init; } = [];

    /// <summary>Newest first.</summary>
    public List<MailState> Mailbox { get; init; } = [];
    public int LastMailId { get; set; }
    public HashSet<int> DeliveredMailRows { get; init; } = [];

    /// <summary>The instant up to which resets and refills have been applied.</summary>
    public DateTime CaughtUpTo { get; set; }
}

/// <summary>A name, and whether the one free change of this sign-in has been used on it.</summary>
public sealed class NameState
{
    public string Text { get; set; } = "";
    public bool FreeChangeUsed { get; set; }
}

/// <summary>How far an owned card has grown.</summary>
public sealed class CardState
{
    public int Experience { get; set; }
    public int Boosts { get; set; }
    public int Shards { get; set; }
    public HashSet<int> RewardsClaimed { get; init; } = [];
}

/// <summary>A quest that has become available.</summary>
public sealed class QuestState
{
    /// <summary>By condition id, the tally when the quest began: what was done before does not count.</summary>
    public Dictionary<int, int> Baselines { get; init; } = [];
    public bool Met { get; set; }
    public bool Claimed { get; set; }
}

/// <summary>The best result on a stage.</summary>
public readonly record struct StageBest(int Stars, int Score);

/// <summary>The player's use of one gacha machine.</summary>
public sealed class MachineState
{
    public int Draws { get; set; }
    public int BoxesTaken { get; set; }
    public bool DailyUsed { get; set; }
}

/// <summary>The player's purchases of one good, which has been bought at least once.</summary>
public sealed class GoodsState
{
    public int BoughtThisPeriod { get; set; }
    public int Season { get; set; }
}

/// <summary>A monthly pass and its pack.</summary>
public sealed class PassState
{
    public DateTime End { get; set; } = DateTime.UnixEpoch;
    public DateTime PackEnd { get; set; } = DateTime.UnixEpoch;
    public bool DailyTaken { get; set; }
    public HashSet<int> UnitsTaken { get; init; } = [];
}

/// <summary>A mail as it was delivered, whatever becomes of its row.</summary>
public sealed class MailState
{
    public int Id { get; init; }
    public string Title { get; init; } = "";
    public string Sender { get; init; } = "";
    public string Icon { get; init; } = "";
    public string Content { get; init; } = "";
    public DateTime Expires { get; init; }
    public Dictionary<int, int> Items { get; init; } = [];
    public bool Read { get; set; }
    public bool Received { get; set; }
}
