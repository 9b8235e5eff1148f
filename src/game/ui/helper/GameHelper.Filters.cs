/*
 * Turns the sort option that the player picks into an object that does the sorting, for the card
 * bag and for the fitting room. Both factories keep no state and build a new sorter on each call.
 * An option without a case gives null, so callers must be ready for that.
 */
namespace GameFrameWork;

// The sort orders of the card bag and the fitting room.
public static partial class GameHelper
{
    /// <summary>Makes the sorter behind each option of the card bag.</summary>
    public static class CardBagFilterFactory
    {
        /// <summary>
        /// The arguments are passed on unread, so their content and order must suit the constructor
        /// of the class chosen here.
        /// </summary>
        public static CardBagFilterBase? CreateCardBagFilter(Popup_Cardbag.Filter filter, object[] args) =>
            filter switch
            {
                Popup_Cardbag.Filter.Rank => new CardBagRareFilter(args),
                Popup_Cardbag.Filter.Lv => new CardBagLvFilter(args),
                Popup_Cardbag.Filter.Star => new CardBagStarFilter(args),
                Popup_Cardbag.Filter.Got => new CardBagGotFilter(args),
                Popup_Cardbag.Filter.Attributes_1 => new CardBagAttributes1Filter(args),
                Popup_Cardbag.Filter.Attributes_2 => new CardBagAttributes2Filter(args),
                Popup_Cardbag.Filter.Attributes_3 => new CardBagAttributes3Filter(args),
                Popup_Cardbag.Filter.Attributes_4 => new CardBagAttributes4Filter(args),
                _ => null,
            };
    }

    /// <summary>Makes the sorter behind each option of the fitting room, for whole outfits (topics) or for pieces.</summary>
    public static class FittingroomFilterFactory
    {
        /// <summary>
        /// Option and isTopic pick the class together: Rank gives FittingroomTopicRareFilter when
        /// isTopic is true and FittingroomNormalRareFilter when it is false. The topic sorters take
        /// no arguments, so args matters only for pieces.
        /// </summary>
        public static FittingroomFilterBase? CreateFittingroomFilter(
            Popup_Fittingroom.Filter filter,
            bool isTopic,
            object[] args
        ) =>
            (filter, isTopic) switch
            {
                (Popup_Fittingroom.Filter.Got, true) => new FittingroomTopicGotFilter(),
                (Popup_Fittingroom.Filter.Rank, true) => new FittingroomTopicRareFilter(),
                (Popup_Fittingroom.Filter.Push, true) => new FittingroomTopicPushFilter(),
                (Popup_Fittingroom.Filter.Got, false) => new FittingroomNormalGotFilter(args),
                (Popup_Fittingroom.Filter.Rank, false) => new FittingroomNormalRareFilter(args),
                (Popup_Fittingroom.Filter.Push, false) => new FittingroomNormalPushFilter(args),
                _ => null,
            };
    }
}
