/*
 * Runs the two blocking loops of a connection, one reading frames and one writing them. Both
 * report only through the EQueue, and either ends at its first failure. IProcmgr is used from both
 * threads, Decode on one and Encode on the other. To stop them, the stream is closed first and
 * then each handler, whose Close waits for its thread.
 */
using System.Collections.Concurrent;

namespace Tarnex;

public sealed partial class TCPClient
{
    static Thread StartThread(string name, ThreadStart loop)
    {
        // A background thread does not keep the process alive on exit.
        var thread = new Thread(loop) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }

    /// <summary>Reads and decodes frames until the stream ends or one of them is bad.</summary>
    sealed class RecvHandler
    {
        Thread? thread;

        public void Start(EQueue equeue, Stream stream, IProcmgr procmgr)
        {
            if (thread != null)
                throw new AlreadyStartException("recv handler");
            thread = StartThread("Receive", () => Run(equeue, stream, procmgr));
        }

        /// <summary>Waits for the thread, which ends once its stream is closed.</summary>
        public void Close()
        {
            // Has no timeout, so it would hang if the stream were still open or if the receiving
            // thread itself called it.
            thread?.Join();
            thread = null;
        }

        static void Run(EQueue equeue, Stream stream, IProcmgr procmgr)
        {
            try
            {
                while (true)
                {
                    // Decoding happens on this thread, so a frame that fails to decode ends the
                    // loop as an Error.
                    equeue.Enqueue(EventID.Message, procmgr.Decode(Frame.Read(stream)));
                    equeue.Enqueue(EventID.Recv);
                }
            }
            catch (DisconnectException)
            {
                equeue.Enqueue(EventID.Disconnect);
            }
            catch (Exception exception)
            {
                equeue.Enqueue(EventID.Error, exception);
            }
        }
    }

    /// <summary>Encodes and writes the queued messages until it is closed or one of them fails.</summary>
    sealed class SendHandler
    {
        BlockingCollection<object>? queue;
        Thread? thread;

        public void Start(EQueue equeue, Stream stream, IProcmgr procmgr)
        {
            if (thread != null)
                throw new AlreadyStartException("send handler");
            // The loop gets its own enumerable rather than the field, which Close sets to null.
            var messages = (queue = []).GetConsumingEnumerable();
            thread = StartThread("Send", () => Run(messages, equeue, stream, procmgr));
        }

        /// <summary>
        /// The queue has no bound, so adding does not wait for the network.
        /// </summary>
        public void Add(object message) => queue?.Add(message);

        public void Close()
        {
            // Lets the loop finish once the queue is empty; without it the Join below would wait
            // forever on an idle connection.
            queue?.CompleteAdding();
            thread?.Join();
            thread = null;
            // Disposed only after the Join, since the loop uses the queue until it ends.
            queue?.Dispose();
            queue = null;
        }

        static void Run(IEnumerable<object> messages, EQueue equeue, Stream stream, IProcmgr procmgr)
        {
            try
            {
                foreach (var message in messages)
                {
                    stream.Write(Frame.Wrap(procmgr.Encode(message)));
                    // Means that the write has returned, not that the peer has received the
                    // message.
                    equeue.Enqueue(EventID.Send);
                }
            }
            catch (Exception exception)
            {
                equeue.Enqueue(EventID.Error, exception);
            }
        }
    }
}
