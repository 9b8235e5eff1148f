using System.Text.Json;

namespace Tessavolant.Pack;

/// <summary>A place in the sources.</summary>
public readonly record struct SourceLine(string File, int Line = 1)
{
    public static SourceLine Of(string file, JsonException error) => new(file, (int)(error.LineNumber ?? 0) + 1);

    /// <summary>The line on which a byte of the file's content lies.</summary>
    public static SourceLine Of(string file, byte[] content, long offset) =>
        new(file, content.AsSpan(0, (int)offset).Count((byte)'\n') + 1);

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
