/*
 * Groups slots into parts, so that a figure can look up one wearing type and get the slots to fill
 * for it. A part with a type stands for one worn item; a part with null supplies slots to a larger
 * part or makes up the bare figure. The typed parts become the keys of a dictionary, so no two of
 * them may share a type.
 */
namespace Tessavolant.Cafe;

// The slots that each kind of item fills.

sealed class Hair() : Part(WearingType.Hair, [new FrontHair(), new BackHair(), new BottomHair()]);

sealed class HeadDecorationPart() : Part(WearingType.HeadDecoration, [new HeadDecoration()]);

sealed class FaceDecorationPart() : Part(WearingType.FaceDecoration, [new FaceDecoration()]);

sealed class ExpressionPart() : Part(WearingType.Expression, [new Expression()]);

sealed class RightHandHoldPart() : Part(WearingType.RightHandHold, [new RightHandHold()]);

sealed class LeftHandHoldPart() : Part(WearingType.LeftHandHold, [new LeftHandHold()]);

sealed class BackDecorationPart() : Part(WearingType.BackDecoration, [new BackDecoration()]);

/// <summary>
/// Flattens its nested pieces into eleven slots whose picture indexes cover 0 to 10 without a
/// repeat. The order here does not affect which picture a slot gets, as each slot carries its own
/// index.
/// </summary>
sealed class Suit() : Part(WearingType.Suit, SlotsOf(new Foot(), new Hand(), new Cloth(), new WaistPart()));

sealed class Foot() : Part(null, SlotsOf(new LeftFoot(), new RightFoot()));

sealed class LeftFoot() : Part(null, [new LeftCalf(), new LeftThigh()]);

sealed class RightFoot() : Part(null, [new RightCalf(), new RightThigh()]);

sealed class Hand() : Part(null, SlotsOf(new LeftHand(), new RightHand()));

sealed class LeftHand() : Part(null, [new LeftUpperArm(), new LeftForearm()]);

sealed class RightHand() : Part(null, [new RightUpperArm(), new RightForearm()]);

sealed class Cloth() : Part(null, [new Body(), new BodyBottom()]);

sealed class WaistPart() : Part(null, [new Waist()]);

/// <summary>The bare figure.</summary>
sealed class Simple()
    : Part(
        null,
        [
            new SimpleHead(),
            new SimpleBody(),
            new SimpleLeftForearm(),
            new SimpleLeftUpperArm(),
            new SimpleLeftCalf(),
            new SimpleLeftThigh(),
            new SimpleRightForearm(),
            new SimpleRightUpperArm(),
            new SimpleRightCalf(),
            new SimpleRightThigh(),
        ]
    );
