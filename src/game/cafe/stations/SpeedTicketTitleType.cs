namespace Tessavolant.Cafe;

/// <summary>The kinds of waiting that a speed-up can shorten.</summary>
public enum SpeedTicketTitleType
{
    Delivery,
    Make,
    Sell,
}
