namespace Tessavolant.Cafe;

/// <summary>The faces that a small figure can make, in the order in which its row lists them.</summary>
public enum ExpressionType
{
    Happy,
    Angry,
    Depress,
    Disgust,
}
