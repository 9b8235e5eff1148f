using Google.Protobuf;
using Google.Protobuf.Reflection;
using Google.Protobuf.WellKnownTypes;

namespace Tessavolant.Net;

/// <summary>
/// Walks the records of an answer by position. Each is checked as it is taken, but what is to be done with it waits for
/// <see cref="Apply"/>, so that a bad record anywhere leaves the player's data untouched.
/// </summary>
public sealed class AnswerReader(IList<Any> result)
{
    readonly List<Action> steps = [];
    int position;

    /// <exception cref="InvalidDataException">The record is missing or lacks one of its times.</exception>
    /// <exception cref="InvalidProtocolBufferException">The record is damaged or of another type.</exception>
    public T Next<T>()
        where T : IMessage, new()
    {
        Expect(1);
        var record = result[position++].Unpack<T>();
        CheckTimes(record);
        return record;
    }

    /// <exception cref="InvalidDataException">Fewer records are left.</exception>
    public void Expect(int count)
    {
        if (position + count > result.Count)
            throw new InvalidDataException($"it has {result.Count} records, not {position + count} or more");
    }

    public AnswerReader Take<T>(Action<T> apply)
        where T : IMessage, new()
    {
        var record = Next<T>();
        return Then(() => apply(record));
    }

    public AnswerReader Then(Action step)
    {
        steps.Add(step);
        return this;
    }

    /// <param name="skipPush">Leaves the player's holdings as they are until a reveal has ended.</param>
    public AnswerReader BaseRecords(bool skipPush = false)
    {
        var records = new BaseRecords(this);
        return Then(() => APIDataHelper.UpdateBaseData(records, skipPush));
    }

    /// <summary>Runs the steps in order. A screen that throws while it follows one does not stop the others.</summary>
    public void Apply() => steps.ForEach(Log.Guard);

    static void CheckTimes(IMessage record)
    {
        foreach (var field in record.Descriptor.Fields.InFieldNumberOrder())
        {
            if (field.FieldType != FieldType.Message)
                continue;

            var value = field.Accessor.GetValue(record);
            if (field.MessageType == Timestamp.Descriptor && !IsDate(value as Timestamp))
                throw new InvalidDataException($"{field.FullName} is not a time");
            if (value is IEnumerable<IMessage> elements)
                foreach (var element in elements)
                    CheckTimes(element);
        }
    }

    static bool IsDate(Timestamp? time) =>
        time is { Nanos: >= 0 and < Duration.NanosecondsPerSecond }
        && time.Seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds()
        && time.Seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();
}
