/*
 * Starts the animation that belongs to the walk type and holds the chain for 3.667 seconds, a
 * fixed time that does not follow the animation's own length.
 */
namespace Tessavolant.Cafe;

/// <summary>Enjoys what the lead has brought.</summary>
public sealed class EatFoodOrDrink(CustomerAI customer, SDWalkType sDWalkType) : AIActionBase<CustomerAI>(customer)
{
    const float MealSeconds = 3.667f;

    public override void Execution() =>
        Run(new AIAction(ai, () => ai.characterSpine.SetEatFoodOrDrinkAnimation(sDWalkType), MealSeconds));
}
