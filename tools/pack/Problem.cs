namespace Tessavolant.Pack;

/// <summary>A place in the sources.</summary>
public readonly record struct SourceLine(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}

/// <summary>A mistake in the sources, printed in the form that build tools and editors understand.</summary>
public sealed record Problem(SourceLine At, string Message)
{
    public override string ToString() => $"{At}: error CONTENT: {Message}";
}

/// <summary>Abandons the source file being read.</summary>
public sealed class ProblemException(SourceLine at, string message) : Exception(message)
{
    public SourceLine At { get; } = at;
}
