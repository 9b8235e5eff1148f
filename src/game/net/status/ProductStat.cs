using System.Text.Json;

namespace Tessavolant.Net;

/// <summary>Asks for the terms version, the maintenance window and whether this version must be updated.</summary>
public sealed class ProductStat(string version)
    : WebRequestBase("product-stat", JsonSerializer.SerializeToUtf8Bytes(new ProductStatRequest(version)))
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    public override void Response(string text)
    {
        var response = JsonSerializer.Deserialize<ProductStatResponse>(text, Options);
        if (response?.data == null)
            throw new JsonException("The status answer has no data.");
        APIDataCenter.productStatResponse = response;
    }
}

/// <summary>The body of a <see cref="ProductStat"/> request.</summary>
public sealed record ProductStatRequest(string productVersion);
