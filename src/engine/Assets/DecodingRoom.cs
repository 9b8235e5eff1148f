namespace Tessavolant.Engine;

/// <summary>
/// Bounds the bytes of the pictures that are being decoded, or are decoded and wait to go up to the graphics card, so
/// that a screen that asks for many pictures at once does not hold them all decoded at once. A decoding that does not
/// fit waits for its turn; one may always start while no other is under way, so that pictures waiting for their upload
/// hold up the rest no longer than it takes to decode them one after another. Nor do more than so many decode at once,
/// however small they are.
/// </summary>
sealed class DecodingRoom(long bytes, int mostAtOnce = int.MaxValue)
{
    readonly Queue<(Place Place, TaskCompletionSource Turn)> waiting = [];
    long held;
    int decoding;

    /// <summary>What a decoding holds, from its turn until its pixels have gone where they belong.</summary>
    public sealed class Place(long bytes)
    {
        internal long Bytes => bytes;
        internal bool IsDecoding { get; set; }
        internal bool IsIn { get; set; }
        internal bool HasLeft { get; set; }
    }

    /// <summary>The bytes that decodings hold now.</summary>
    public long Held
    {
        get
        {
            lock (waiting)
                return held;
        }
    }

    /// <summary>Completes once the decoding may start.</summary>
    public Task Enter(Place place)
    {
        lock (waiting)
        {
            if (place.HasLeft)
                return Task.CompletedTask;
            if (waiting.Count == 0 && Fits(place))
            {
                TakeIn(place);
                return Task.CompletedTask;
            }
            var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Enqueue((place, turn));
            return turn.Task;
        }
    }

    /// <summary>The decoding has ended; its pixels may still wait for their upload.</summary>
    public void Decoded(Place place)
    {
        lock (waiting)
        {
            if (place.IsDecoding)
                (place.IsDecoding, decoding) = (false, decoding - 1);
            AdmitWaiting();
        }
    }

    /// <summary>The pixels are where they belong, or let go of. A place that leaves before its turn gives it up.</summary>
    public void Leave(Place? place)
    {
        if (place is null)
            return;
        lock (waiting)
        {
            if (place.HasLeft)
                return;
            place.HasLeft = true;
            if (place.IsDecoding)
                (place.IsDecoding, decoding) = (false, decoding - 1);
            if (place.IsIn)
                held -= place.Bytes;
            AdmitWaiting();
        }
    }

    bool Fits(Place place) => decoding == 0 || decoding < mostAtOnce && held + place.Bytes <= bytes;

    void TakeIn(Place place)
    {
        (place.IsIn, place.IsDecoding) = (true, true);
        held += place.Bytes;
        decoding++;
    }

    void AdmitWaiting()
    {
        while (waiting.TryPeek(out var next) && (next.Place.HasLeft || Fits(next.Place)))
        {
            waiting.Dequeue();
            if (!next.Place.HasLeft)
                TakeIn(next.Place);
            next.Turn.SetResult();
        }
    }
}
