using System.Diagnostics.CodeAnalysis;

namespace Tessavolant.Server;

/// <summary>Ends a request with an error code, and undoes whatever it had changed.</summary>
public sealed class Refusal(ErrID code) : Exception($"Refused: {code}")
{
    public ErrID Code => code;

    internal static void Require([DoesNotReturnIf(false)] bool condition, ErrID otherwise)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }

    internal static T Found<T>(T? thing, ErrID otherwise)
        where T : class => thing ?? throw new Refusal(otherwise);
}
