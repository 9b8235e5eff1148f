using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace GameFrameWork;

/// <summary>Small stateless helpers: loose values, texts and numbers, server time, subtrees and asset paths.</summary>
public static partial class Utility
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A text is parsed, a fraction rounded half to even; whatever does not convert gives the default.</summary>
    public static int LoadInt(object? value, int defaultValue = 0) => Load(value, defaultValue, Convert.ToInt32);

    public static long LoadLong(object? value, long defaultValue = 0) => Load(value, defaultValue, Convert.ToInt64);

    public static float LoadFloat(object? value, float defaultValue = 0) => Load(value, defaultValue, Convert.ToSingle);

    public static bool LoadBool(object? value, bool defaultValue = false) =>
        Load(value, defaultValue, Convert.ToBoolean);

    /// <summary>An enumeration value gives its name.</summary>
    public static string LoadString(object? value, string defaultValue = "") =>
        value is null ? defaultValue : Convert.ToString(value, Invariant) ?? defaultValue;

    public static T? LoadByType<T>(object? value) => value is T typed ? typed : default;

    /// <summary>The member of that name or decimal number.</summary>
    /// <exception cref="ArgumentException">The text is neither.</exception>
    public static T LoadEnumValue<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>With thousands separators.</summary>
    public static string LoadNumberString(long value, string defaultValue = "0") =>
        value == 0 ? defaultValue : value.ToString("###,###", Invariant);

    public static float LoadRoundValue(float value, int decimals) => (float)Math.Round(value, decimals);

    /// <summary>The number with at most two decimals.</summary>
    public static string CheckFloatString(float value)
    {
        var text = value.ToString(Invariant);
        return text.Split('.') is [_, { Length: > 2 }] ? value.ToString("0.00", Invariant) : text;
    }

    public static string FormatToTitleCase(string value) => TableFiles.TitleCase(value);

    public static string ParseToHtmlColorString(string hex, string text) => $"<color={hex}>{text}</color>";

    /// <summary>Makes every space a no-break space.</summary>
    public static string ChangeSpace(string value) => value.Replace(' ', '\u00A0');

    /// <summary>Removes all white space.</summary>
    public static string ReplaceSpace(string value) => string.Concat(value.Where(unit => !char.IsWhiteSpace(unit)));

    /// <summary>Whether a text is not empty and holds only ASCII letters, digits and Han ideographs.</summary>
    public static bool CheckStringRegular(string? text) => !string.IsNullOrEmpty(text) && text.All(NameRules.IsAllowed);

    public static ulong GetHashId(string text) => Fnv1a.Hash(text);

    /// <summary>Reads a duration such as "1h30m".</summary>
    /// <exception cref="FormatException">The text holds a "|".</exception>
    public static int GetSecondsByFormatString(string text) =>
        DurationPart()
            .Matches(text.ToLowerInvariant())
            .Sum(part =>
                LoadInt(part.Groups[1].Value)
                * part.Groups[2].Value switch
                {
                    "h" => 3600,
                    "m" => 60,
                    "s" => 1,
                    _ => throw new FormatException($"\"{text}\" is not a duration."),
                }
            );

    public static void SafeAddToDictionary(IDictionary<int, int> dictionary, int id, int count) =>
        dictionary[id] = dictionary.TryGetValue(id, out var held) ? held + count : count;

    public static bool EqualsList<T>(IEnumerable<T> first, IEnumerable<T> second) => first.SequenceEqual(second);

    /// <summary>Copies the public fields and properties that both objects have by name. Lists and records stay shared.</summary>
    public static void CopyClass(object destination, object source)
    {
        const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in destination.GetType().GetFields(Members))
            if (source.GetType().GetField(field.Name, Members) is { } from)
                field.SetValue(destination, from.GetValue(source));
        foreach (var property in destination.GetType().GetProperties(Members).Where(property => property.CanWrite))
            if (source.GetType().GetProperty(property.Name, Members) is { CanRead: true } from)
                property.SetValue(destination, from.GetValue(source));
    }

    /// <summary>Copies every public field. Despite the name, references are copied as references.</summary>
    public static void DeepCopyClass<T>(T destination, T source)
        where T : class
    {
        foreach (var field in source.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(destination, field.GetValue(source));
    }

    /// <summary>Ends when the condition holds, which is tested at once and then every frame.</summary>
    public static async Task WaitUntil(Func<bool> condition)
    {
        while (!condition())
            await Task.Yield();
    }

    // The developer log is switched off in this build. What must be seen goes to the engine's Log.
    public static void DebugLog(object? message) => ShowLog(DebugLevel.Info, message);

    public static void DebugWarring(object? message) => ShowLog(DebugLevel.Warring, message);

    public static void DebugError(object? message) => ShowLog(DebugLevel.Error, message);

    public static void ShowLog(DebugLevel level, object? message) { }

    static T Load<T>(object? value, T defaultValue, Func<object, IFormatProvider, T> convert)
    {
        try
        {
            return value is null ? defaultValue : convert(value, Invariant);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            return defaultValue;
        }
    }

    [GeneratedRegex("([0-9]*)([h|m|s])")]
    private static partial Regex DurationPart();
}
