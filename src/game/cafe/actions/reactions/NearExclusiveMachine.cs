/*
 * Chooses the ending of the gossip key by the kind of machine, and keeps the happy face of the
 * base reaction.
 */
namespace Tessavolant.Cafe;

/// <summary>At his own machine.</summary>
public sealed class NearExclusiveMachine(ManMainCharacterAI lead, int subfilter) : Reaction(lead)
{
    /// <summary>
    /// Any subfilter but the three named gets the dessert ending, so a new kind needs its own case
    /// to have its own lines.
    /// </summary>
    protected override string KeySuffix =>
        (BuildSubfilterType)subfilter switch
        {
            BuildSubfilterType.DizoroMachine => "_dizoro_01",
            BuildSubfilterType.LightMealMachine => "_lightmeal_01",
            BuildSubfilterType.MainMealMachine => "_mainmeal_01",
            _ => "_dessert_01",
        };

    protected override void Gesture(HouseCharacterSpine figure, int id) => figure.SetNearExclusiveMachineAnimation(id);
}
