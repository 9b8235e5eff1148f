namespace GameFrameWork;

/// <summary>Where analytics and attribution events end: in the log. Nothing leaves the machine.</summary>
public static class EventSink
{
    public static void Record(string name, params (string Key, object Value)[] values) =>
        Log.Info($"Event {name}{string.Concat(values.Select(pair => $" {pair.Key}={pair.Value}"))}");
}
