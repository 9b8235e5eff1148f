namespace Tessavolant.Desktop;

/// <summary>A reason why the game cannot start, worded for the person who started it.</summary>
sealed class StartupException(string message) : Exception(message);
