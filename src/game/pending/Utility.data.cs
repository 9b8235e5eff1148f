/*
 * Turns text into numbers and numbers into grouped text; text that does not parse gives the
 * caller's default.
 */
namespace GameFrameWork;

public static partial class Utility
{
    public static int LoadInt(string value, int defaultValue) =>
        int.TryParse(value, out var number) ? number : defaultValue;

    public static string LoadNumberString(long value, string defaultValue) => value.ToString("N0");

    public static void SetAlpha(Node target, float alpha) { }
}
