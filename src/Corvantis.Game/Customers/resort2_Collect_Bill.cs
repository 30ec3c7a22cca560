namespace Corvantis.Game.Customers;

/// <summary>A tap on it collects the bill at the head of the exit queue without waiting for the cashier.</summary>
public sealed class resort2_Collect_Bill(resort2_customer_manager cust_manag_obj) : Component, ITappable
{
    public void OnTap() => cust_manag_obj.CollectFromHead();
}
