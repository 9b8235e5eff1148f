/*
 * Compares the house's stylish value with two settings to choose a face and a line, then waves and
 * talks.
 */
namespace Tessavolant.Cafe;

/// <summary>Admires a stylish café and frowns at a bare one. Of any other, the customer says nothing.</summary>
public sealed class CustomerStylishTalkAfterIntoHouse(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        // Both limits belong to their own case, and the upper one is tested first. With limits of
        // 100 and 20, a value of 100 is admired, 20 is frowned at, and 50 changes no face and
        // draws no gossip.
        var text =
            House.finalStylish >= DataHelper.GetSetting(GameSettingTableKey.StylishMaxThan)[0]
                ? Remark(ExpressionType.Happy, "decorate_sence_large")
            : House.finalStylish <= DataHelper.GetSetting(GameSettingTableKey.StylishMinThan)[0]
                ? Remark(ExpressionType.Disgust, "decorate_sence_small")
            : "";
        // The wave and the talk step follow in the middle case as well, so the chain goes on the
        // same way.
        ai.characterSpine.SetNormalHelloAnimation();
        Run(new Talk(ai, text, setAnimationToIdle: false));
    }

    string Remark(ExpressionType expression, string gossipKey)
    {
        ai.ChangeExpression(expression);
        return DataHelper.GetRandomNpcGossipByKey(gossipKey);
    }
}
