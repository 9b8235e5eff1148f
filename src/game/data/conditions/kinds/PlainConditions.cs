/*
 * Declares the kinds that add nothing to ConditionBase: the title is the text whose key is
 * condition_ plus the row's type, filled with the completion count. A row of type 3 with
 * completion 20 looks up condition_3 and passes 20. The classes can stay empty because the key
 * comes from the row and not from the class.
 */
namespace Tessavolant.Data;

// The kinds whose title needs nothing but the completion count.

public sealed class Condition_3 : ConditionBase;

/// <summary>
/// The row's parameters do not reach the text of these kinds. A text that has to show one needs an
/// override of Arguments, as in NumberCondition.
/// </summary>
public sealed class Condition_5 : ConditionBase;

public sealed class Condition_6 : ConditionBase;

public sealed class Condition_9 : ConditionBase;

public sealed class Condition_10 : ConditionBase;

public sealed class Condition_12 : ConditionBase;

public sealed class Condition_15 : ConditionBase;

public sealed class Condition_17 : ConditionBase;

public sealed class Condition_19 : ConditionBase;

public sealed class Condition_20 : ConditionBase;

public sealed class Condition_21 : ConditionBase;

public sealed class Condition_22 : ConditionBase;

public sealed class Condition_24 : ConditionBase;

public sealed class Condition_25 : ConditionBase;

public sealed class Condition_26 : ConditionBase;

public sealed class Condition_29 : ConditionBase;

public sealed class Condition_30 : ConditionBase;

public sealed class Condition_31 : ConditionBase;

public sealed class Condition_33 : ConditionBase;

public sealed class Condition_34 : ConditionBase;

public sealed class Condition_35 : ConditionBase;

public sealed class Condition_36 : ConditionBase;

public sealed class Condition_37 : ConditionBase;

public sealed class Condition_38 : ConditionBase;

public sealed class Condition_41 : ConditionBase;

public sealed class Condition_43 : ConditionBase;

public sealed class Condition_45 : ConditionBase;

public sealed class Condition_46 : ConditionBase;

public sealed class Condition_47 : ConditionBase;

public sealed class Condition_50 : ConditionBase;

public sealed class Condition_53 : ConditionBase;

public sealed class Condition_60 : ConditionBase;

public sealed class Condition_65 : ConditionBase;

public sealed class Condition_66 : ConditionBase;

public sealed class Condition_67 : ConditionBase;

public sealed class Condition_70 : ConditionBase;

public sealed class Condition_71 : ConditionBase;

public sealed class Condition_72 : ConditionBase;

public sealed class Condition_73 : ConditionBase;

public sealed class Condition_74 : ConditionBase;

public sealed class Condition_75 : ConditionBase;

public sealed class Condition_78 : ConditionBase;

/// <summary>
/// Condition_902 replaces its title with a fixed message; this kind keeps the inherited title, with
/// its own text and the completion count.
/// </summary>
public sealed class Condition_903 : ConditionBase;

public sealed class Condition_904 : ConditionBase;

/// <summary>
/// The different class name has no effect on the text key, which ConditionData builds from the
/// number alone: a row of type 997 looks up condition_997.
/// </summary>
public sealed class Custom_997 : ConditionBase;

public sealed class Custom_998 : ConditionBase;

public sealed class Custom_999 : ConditionBase;
