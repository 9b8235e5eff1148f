/*
 * Extends AnswerReader with one method per shared record, so that an answer's layout can be
 * written as a chain of calls. Each call reads and checks the next record at once but only queues
 * the change, which runs in Apply. The order of the chain must therefore match the order of the
 * records.
 */
using static Tessavolant.Net.APIDataCenter;

namespace Tessavolant.Net;

/// <summary>Where the records go that several kinds of answer carry.</summary>
static class CommonRecords
{
    extension(AnswerReader answer)
    {
        public AnswerReader Present() => answer.Take<DPresent>(record => dPresent.Change(record));

        public AnswerReader Binding() => answer.Take<DBind>(record => dBind.Change(record));

        public AnswerReader Names() => answer.Take<DPlayerData>(record => dPlayerData.Change(record));

        public AnswerReader Diner() => answer.Take<DPlayerDiner>(record => dPlayerDiner.Change(record));

        public AnswerReader Stations() => answer.Take<DDinerWork>(record => dDinerWork.Change(record));

        public AnswerReader StageChapter() => answer.Take<DStageChapter>(record => dStageChapter.Change(record));

        public AnswerReader StageHeart() => answer.Take<DStageHeart>(record => dStageHeart.Change(record));

        // The filter runs when the step is applied, and drops items that the tables do not know
        // from both lists.
        public AnswerReader Draw() =>
            answer.Take<DGachaResult>(record => dGachaResult.Change(RecordFilter.Draw(record)));

        // Two steps in a fixed order: UpdateGachaData reads dPlayerGacha, so the copy has to
        // change first.
        public AnswerReader Machines() =>
            answer.Take<DPlayerGacha>(record => dPlayerGacha.Change(record)).Then(APIDataHelper.UpdateGachaData);

        public AnswerReader MailPage() => answer.Take<DPlayerMail>(record => dPlayerMail.Change(record));

        public AnswerReader Passes() => answer.Take<DPlayerMonthlyPass>(record => dPlayerMonthlyPass.Change(record));

        /// <summary>In the answer to a purchase, a record without passes means that none changed.</summary>
        public AnswerReader PassesIfAny() =>
            answer.Take<DPlayerMonthlyPass>(record =>
            {
                // Skipping the change keeps the passes that the client already holds.
                if (record.MonthlyPass.Count > 0)
                    dPlayerMonthlyPass.Change(record);
            });

        // Goods go straight into the game data's table, with no change to a client's copy.
        public AnswerReader RegularGoods() => answer.Take<DPlayerStoreRegular>(APIDataHelper.UpdateStoreRegularData);

        public AnswerReader PremiumGoods() => answer.Take<DPlayerStorePremium>(APIDataHelper.UpdateStorePremiumData);
    }
}
