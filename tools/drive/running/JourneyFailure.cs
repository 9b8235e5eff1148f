namespace Tessavolant.Drive;

/// <summary>The player could not do what the script asked, or the game went wrong meanwhile.</summary>
public sealed class JourneyFailure(string message, Exception? cause = null) : Exception(message, cause);
