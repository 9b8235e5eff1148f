namespace Tessavolant.Cafe;

/// <summary>A checkout counter at which customers can line up.</summary>
public sealed class CheckoutCounterState(int index)
{
    /// <summary>The counter's floor cell.</summary>
    public readonly int index = index;

    /// <summary>The cells of the line, from the counter outwards.</summary>
    public readonly List<int> customerCanStandFloorIndexs = [];

    /// <summary>The nth of them belongs on the nth cell of the line.</summary>
    public readonly List<CustomerAI> waitingCustomers = [];

    /// <summary>Where the heroine works the till, or -1 when she cannot get there.</summary>
    public int mainActressCanStandFloorIndex = -1;

    public bool WaitingCustomersIsFull => waitingCustomers.Count >= customerCanStandFloorIndexs.Count;
}
