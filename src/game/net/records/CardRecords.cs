namespace API;

/// <summary>The owned cards that an answer reported.</summary>
public struct PlayerCard : IRecordCopy<DPlayerCard>
{
    public IReadOnlyList<Card> card
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerCard record) => card = Copy.All<Card, DCard>(record.Card);
}

/// <summary>One owned card. The game derives its level from the experience.</summary>
public struct Card : IRecordCopy<DCard>
{
    public int cardID;
    public int level;
    public int exp;
    public int shard;
    public int boost;
    public IReadOnlyList<int> attribute
    {
        readonly get => field ?? [];
        set;
    }

    /// <summary>Character i is "1" once level reward i has been taken.</summary>
    public string award
    {
        readonly get => field ?? "";
        set;
    }

    public void Change(DCard record)
    {
        cardID = record.CardID;
        level = record.Level;
        exp = record.Exp;
        shard = record.Shard;
        boost = record.Boost;
        attribute = [.. record.Attribute];
        award = record.Award;
    }
}

/// <summary>The machines on offer.</summary>
public struct PlayerGacha : IRecordCopy<DPlayerGacha>
{
    public IReadOnlyList<Gacha> gacha
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DPlayerGacha record) => gacha = Copy.All<Gacha, DGacha>(record.Gacha);
}

/// <summary>One machine's state for the player.</summary>
public struct Gacha : IRecordCopy<DGacha>
{
    public int gachaID;
    public int weight;

    /// <summary>Draws counted toward the boxes.</summary>
    public int drawCount;

    /// <summary>Today's daily draw has been used.</summary>
    public bool dailyDraw;

    /// <summary>Boxes taken.</summary>
    public int freeCount;
    public int costID;
    public IReadOnlyList<int> costCount
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DGacha record)
    {
        gachaID = record.GachaID;
        weight = record.Weight;
        drawCount = record.DrawCount;
        dailyDraw = record.DailyDraw;
        freeCount = record.FreeCount;
        costID = record.CostID;
        costCount = [.. record.CostCount];
    }
}

/// <summary>What one draw gave.</summary>
public struct GachaResult : IRecordCopy<DGachaResult>
{
    /// <summary>The item ids drawn, in the order of the reveal.</summary>
    public IReadOnlyList<int> expect
    {
        readonly get => field ?? [];
        set;
    }

    /// <summary>What was credited, each item id once.</summary>
    public IReadOnlyList<Item> actual
    {
        readonly get => field ?? [];
        set;
    }

    public void Change(DGachaResult record)
    {
        expect = [.. record.Expect];
        actual = Copy.Totals(record.Actual);
    }
}
