namespace Corvantis.Game.Floor;

/// <summary>Something the player can be sent to. A tap puts it in the tap queue, and its marks show its place there.</summary>
public abstract class ServicePoint(LevelContext level) : Component, ITappable
{
    /// <summary>The number of its waypoint, which its name ends in.</summary>
    public virtual int counter_number => Items.NumberIn(Object.Name);

    public TapArea Area => field ??= Object.Get<TapArea>();

    public virtual bool IsQueued => Level.ps_obj.Food_counter_name_list.Contains(counter_name);

    protected LevelContext Level => level;

    /// <summary>Its name in the tap queue.</summary>
    protected virtual string counter_name => Object.Name;

    /// <summary>The player's latest path leads here, or ended here.</summary>
    public bool IsPlayersDestination => Level.wphold.desti_point_val == counter_number;

    public virtual void OnTap()
    {
        if (!IsQueued)
            Enqueue(showMarks: true);
    }

    public void HideMarks() => SetMarksShown(false);

    public void SetOrderNumber(int number) => Object["orderNumber"].Get<Label>().SetNumber(number);

    protected void Enqueue(bool showMarks)
    {
        var player = Level.ps_obj;
        player.Food_counter_filling_list.Add(counter_number);
        player.Food_counter_name_list.Add(counter_name);
        SetMarksShown(showMarks);
        SetOrderNumber(player.Food_counter_filling_list.Count);
        Level.wphold.click_on_item();
    }

    private void SetMarksShown(bool shown)
    {
        Object["orderNumber"].SetShown(shown);
        Object["order_img"].SetShown(shown);
    }
}
