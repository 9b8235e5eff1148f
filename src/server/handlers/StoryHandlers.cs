/*
 * Answers a player's requests to unlock a chapter, to finish one and to pick a dialogue line, by
 * checking them against the content tables and the player's state. Each handler runs its checks
 * before its first change, so a refused request leaves no partial result. Unlock fills the set of
 * unlocked chapters that IsReadable consults for love chapters, and Complete and Select both pass
 * through IsReadable before they give anything.
 */
namespace Tessavolant.Server;

/// <summary>Unlocking and finishing chapters. A report that is repeated succeeds, and gives nothing more.</summary>
static class StoryHandlers
{
    public static IMessage[] Unlock(ServerPlayer player, MStoryReadableQ request)
    {
        var chapter = Found(player.Content.Chapters.GetValueOrDefault(request.ChapterID), ErrID.StoryNotExist).Row;
        Require(!player.State.UnlockedChapters.Contains(chapter.id), ErrID.StoryUnlock);
        var cards = player.State.Cards.Keys.Select(id => player.Tables.character.card[id]);
        // One owned card that lists this chapter is enough; a card with no list of love stories
        // counts as not having it.
        Require(cards.Any(card => card.lovestoryid?.Contains(chapter.id) == true), ErrID.CardNotFound);
        Require(player.IsMet(chapter.quest), ErrID.StoryClose);

        // Keys are taken before the chapter is added, so a player short of keys is refused with
        // the chapter still locked. A row without an item count costs 0, which Take lets through
        // untallied.
        player.Take((int)CoinID.LoveKey, chapter.itemcount?.FirstOrDefault() ?? 0);
        player.State.UnlockedChapters.Add(chapter.id);
        return [new DStoryChapter { ChapterID = chapter.id, Status = true }];
    }

    public static IMessage[] Complete(ServerPlayer player, MStoryCompleteQ request)
    {
        var chapter = Found(player.Content.Chapters.GetValueOrDefault(request.ChapterID), ErrID.StoryNotExist);
        Require(IsReadable(player, chapter), ErrID.StoryClose);

        // The next step of the opening follows a prologue chapter at once, with no room for a reward popup.
        if (chapter.Kind == Pokedextype.Prologue)
            player.ForceQuest(chapter.Row.quest, claimed: true);
        else if (!player.IsClaimed(chapter.Row.quest))
            player.Claim(player.Tables.quest.quest[chapter.Row.quest]);
        // A repeated report also gets here, since a claimed quest still counts as met, but it
        // skips the claim and adds no reward.
        return [player.PresentRecord()];
    }

    public static IMessage[] Select(ServerPlayer player, MStorySelectionQ request)
    {
        var uses = player.Content.RewardedLines[request.Hash].ToList();
        Require(uses.Count > 0, ErrID.StorySelect);
        // Several chapters may use the same line, and it is enough that one of them is readable.
        Require(uses.Any(use => IsReadable(player, use.Chapter)), ErrID.StoryClose);
        var line = uses[0].Line;
        // A line with no successors counts as having one option, so only option 0 passes; with
        // three successors, 0 to 2 pass.
        int options = Math.Max(1, line.nextSequenceId?.Count ?? 0);
        Require(request.Option >= 0 && request.Option < options, ErrID.StorySelect);

        // Add returns false for a hash already stored, so hearts come once per line, whichever
        // option is sent later. With several options only the reward entry at the chosen index is
        // given; with one, null lets all entries through.
        if (player.State.RewardedLines.Add(request.Hash))
            GiveHearts(player, player.Tables.reward.reward[line.reward], options > 1 ? request.Option : null);
        return [player.PresentRecord(), new DStorySection { Hash = request.Hash, Status = true }];
    }

    static bool IsReadable(ServerPlayer player, StoryChapter chapter) =>
        player.IsMet(chapter.Row.quest)
        && (chapter.Kind != Pokedextype.Love || player.State.UnlockedChapters.Contains(chapter.Row.id));

    // Hearts only: the client takes every item of this present for one.
    static void GiveHearts(ServerPlayer player, RewardRow reward, int? option)
    {
        for (int index = 0; index < reward.itemid.Count; index++)
        {
            var entry = RewardRules.Entry(reward, index);
            if ((option == null || option == index) && LevelRules.IsAffectionItem(entry.id))
                player.Give(entry.id, entry.count);
        }
    }
}
