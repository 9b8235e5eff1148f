namespace Tessavolant.Net;

/// <summary>The status server's answer. The member names are its JSON keys.</summary>
public sealed class ProductStatResponse
{
    public int erriD;
    public string errMsg = "";

    /// <summary>Null only until the first status request has succeeded.</summary>
    public ProductStatData? data;

    /// <summary>Whether, and on what terms, this version may be played.</summary>
    public sealed class ProductStatData
    {
        public DateTimeOffset? maintenanceStartDate;
        public DateTimeOffset? maintenanceEndDate;

        /// <summary>The current version of the terms of service.</summary>
        public int terms;
        public bool isForceUpdate;
    }
}
