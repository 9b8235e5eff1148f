using Google.Protobuf;
using Tarnex;

namespace Tessavolant.Net;

/// <summary>A request that is answered by a <typeparamref name="TAnswer"/>, which is applied whole or not at all.</summary>
public abstract class Request<TAnswer>(MsgID msgID) : APIBase(msgID)
    where TAnswer : IMessage, new()
{
    public sealed override void OnAPICallback(object? param)
    {
        ErrID code;
        AnswerReader records;
        try
        {
            ProtoProc.Unmarshal(param, out _, out TAnswer answer);
            code = answer.Code;
            records = new AnswerReader(answer.Records);
            if (code == ErrID.Success)
                Read(records);
        }
        catch (Exception exception) when (exception is InvalidProtocolBufferException or InvalidDataException)
        {
            RejectAnswer(exception.Message);
            return;
        }

        var call = TakeCall();
        Answered(call);
        if (code == ErrID.Success)
            Accept(call, records);
        else
            Refuse(call, code);
    }

    /// <summary>Says which records a successful answer holds and where they go. It must not change anything itself.</summary>
    protected abstract void Read(AnswerReader answer);

    /// <summary>Runs first on every readable answer, whatever its code.</summary>
    protected virtual void Answered(Call call) { }

    /// <summary>Tells the analytics services of a success, after the sender's callback.</summary>
    protected virtual void Report() { }

    void Accept(Call call, AnswerReader records)
    {
        records.Apply();
        Log.Guard(call.apiCallback);
        Report();
    }
}
