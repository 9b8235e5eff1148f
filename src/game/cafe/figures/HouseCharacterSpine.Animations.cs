/*
 * Turns a kind of walk into the name of an animation, and starts walks, idles, sitting, eating and
 * greeting on the figure's track. One table pairs each kind of walk with a front and a back name,
 * and a second, derived from it, leads from a name back to its kind. Walks pick their name by
 * isFront, while the other animations have one name for both facings.
 */
namespace Tessavolant.Cafe;

// Walking, sitting and eating, which every figure can do.
public sealed partial class HouseCharacterSpine
{
    public const string NORMAL_HELLO_ANIMATION_NAME = "gossip_hello";
    public const string IDLE_ANIMATION_NAME = "idle";
    /// <summary>
    /// The dog in Figures plays this name on its own skeleton too, so a change has to suit both
    /// skeletons.
    /// </summary>
    public const string WALK_FORWORD_ANIMATION_NAME = "walk";
    public const string WALK_BACK_ANIMATION_NAME = "walk_back";
    public const string WALK_FORWORD_WITH_FOOD_ANIMATION_NAME = "wait_service_click_01";
    public const string WALK_BACK_WITH_FOOD_ANIMATION_NAME = "wait_service_click_01_back";
    public const string WALK_FORWORD_WITH_DRINK_ANIMATION_NAME = "wait_service_click_02";
    public const string WALK_BACK_WITH_DRINK_ANIMATION_NAME = "wait_service_click_02_back";
    public const string WALK_FORWORD_TAKE_OUT_ANIMATION_NAME = "walk_takeout";
    public const string WALK_BACK_TAKE_OUT_ANIMATION_NAME = "walk_takeout_back";
    public const string LOOP_SIT_ANIMATION_NAME = "wait_Seat";
    public const string SIT_ON_CHAIR_ANIMATION_NAME = "wait_Seat_on";
    public const string JUMP_DOWN_CHAIR_ANIMATION_NAME = "wait_Seat_down";
    public const string EAT_ANIMATION_NAME = "wait_service_eat";
    public const string DRINK_ANIMATION_NAME = "wait_service_drink";

    static readonly Dictionary<SDWalkType, (string Front, string Back)> walkTypeAnimationNameMap = new()
    {
        [SDWalkType.Normal] = (WALK_FORWORD_ANIMATION_NAME, WALK_BACK_ANIMATION_NAME),
        [SDWalkType.Food] = (WALK_FORWORD_WITH_FOOD_ANIMATION_NAME, WALK_BACK_WITH_FOOD_ANIMATION_NAME),
        [SDWalkType.Drink] = (WALK_FORWORD_WITH_DRINK_ANIMATION_NAME, WALK_BACK_WITH_DRINK_ANIMATION_NAME),
        [SDWalkType.TakeOut] = (WALK_FORWORD_TAKE_OUT_ANIMATION_NAME, WALK_BACK_TAKE_OUT_ANIMATION_NAME),
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below the table it reads.
    /// ToDictionary throws on a repeated key, so no two walks may share a name. Both "walk" and
    /// "walk_back" lead to Normal.
    /// </summary>
    static readonly Dictionary<string, SDWalkType> animationNameWalkTypeMap = walkTypeAnimationNameMap
        .SelectMany(walk => new[] { (walk.Value.Front, walk.Key), (walk.Value.Back, walk.Key) })
        .ToDictionary();

    /// <summary>Normal for anything that is not a walk.</summary>
    public static SDWalkType GetSDWalkTypeByAnimationName(string? name) =>
        animationNameWalkTypeMap.GetValueOrDefault(name ?? "", SDWalkType.Normal);

    /// <summary>
    /// Throws for a kind without a row in the table, whereas the lookup by name falls back to
    /// Normal.
    /// </summary>
    public static (string Front, string Back) GetAnimationNamesBySDWalkType(SDWalkType walkType) =>
        walkTypeAnimationNameMap[walkType];

    /// <summary>The walk's name for the present facing.</summary>
    public string GetAnimationNameBySDWalkType(SDWalkType walkType)
    {
        var (front, back) = GetAnimationNamesBySDWalkType(walkType);
        // With Drink and isFront false this gives "wait_service_click_02_back". The name is not
        // updated if the figure turns later.
        return isFront ? front : back;
    }

    /// <summary>A walk of this kind that is under way, in either facing, is not started again.</summary>
    public void SetWalkAnimation(bool loop, SDWalkType walkType = SDWalkType.Normal)
    {
        var (front, back) = GetAnimationNamesBySDWalkType(walkType);
        // When either name matches, the loop argument is ignored as well, and a figure that has
        // turned keeps the clip of its old facing.
        if (track.Name != front && track.Name != back)
            track.Set(isFront ? front : back, loop);
    }

    public void SetIdleAnimation(bool loop) => track.Set(IDLE_ANIMATION_NAME, loop);

    public void SetSitAnimation(bool loop) => track.Set(LOOP_SIT_ANIMATION_NAME, loop);

    public void SetSitOnChairAnimation() => PlayOnce(SIT_ON_CHAIR_ANIMATION_NAME);

    public void SetJumpDownChairAnimation() => PlayOnce(JUMP_DOWN_CHAIR_ANIMATION_NAME);

    /// <summary>
    /// Every kind other than Food, even Normal, plays the drinking clip.
    /// </summary>
    public void SetEatFoodOrDrinkAnimation(SDWalkType served) =>
        PlayOnce(served == SDWalkType.Food ? EAT_ANIMATION_NAME : DRINK_ANIMATION_NAME);

    public void SetNormalHelloAnimation() => PlayOnce(NORMAL_HELLO_ANIMATION_NAME);

    void PlayOnce(string name) => track.Set(name, loop: false);
}
