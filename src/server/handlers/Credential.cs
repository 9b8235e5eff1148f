namespace Tessavolant.Server;

/// <summary>Who a client says it is: "guest#id#password", or a provider and an e-mail address.</summary>
sealed class Credential(BindType provider, string name, string password = "")
{
    public BindType Provider => provider;
    public string Name => name;
    public string Password => password;

    /// <summary>The key under which a provider's account is bound.</summary>
    public string Identity => $"{provider}#{name}".ToLowerInvariant();

    public static Credential Parse(string text) =>
        text.Split('#', 2) switch
        {
            ["guest", var rest] when rest.Split('#', 2) is [var id, var secret] => new(BindType.Guest, id, secret),
            ["guest", var id] => new(BindType.Guest, id),
            [_, ""] => throw new Refusal(ErrID.BindEmpty),
            ["apple", var address] => new(BindType.Apple, address),
            ["google", var address] => new(BindType.Google, address),
            ["facebook", var address] => new(BindType.Facebook, address),
            [_, _] => throw new Refusal(ErrID.BindType),
            _ => throw new Refusal(ErrID.BindFormat),
        };
}
