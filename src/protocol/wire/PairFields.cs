using Google.Protobuf;
using Google.Protobuf.Reflection;
using Google.Protobuf.WellKnownTypes;

namespace Tessavolant.Protocol;

/// <summary>The fields that every request and every answer has, for code that handles all the pairs alike.</summary>
public static class PairFields
{
    extension(IMessage request)
    {
        /// <summary>A request's <c>base</c>.</summary>
        public Base? Header
        {
            get => (Base?)Field(request, "base").GetValue(request);
            set => Field(request, "base").SetValue(request, value);
        }
    }

    extension(IMessage answer)
    {
        /// <summary>An answer's <c>errID</c>.</summary>
        public ErrID Code => (ErrID)Field(answer, "errID").GetValue(answer);

        /// <summary>An answer's <c>result</c>.</summary>
        public IList<Any> Records => (IList<Any>)Field(answer, "result").GetValue(answer);
    }

    static IFieldAccessor Field(IMessage message, string name) => message.Descriptor.Fields[name].Accessor;
}
