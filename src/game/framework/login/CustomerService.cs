namespace GameFrameWork;

/// <summary>The answer to the customer-service key request. The member names are its JSON keys.</summary>
public sealed class CustomerService
{
    public int returnCode;

    /// <summary>Appended to the address of the customer-service page.</summary>
    public string encData = "";
    public string returnMsg = "";
}
