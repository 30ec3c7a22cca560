namespace Corvantis.Game.Floor;

/// <summary>The luggage of one room's guest, which waits on the carpet from the room choice until it is picked up.</summary>
/// <param name="level">The level.</param>
/// <param name="carpetNumber">The carpet's waypoint, which all pieces share.</param>
/// <param name="trolly_no">The kind of luggage, 1 or more.</param>
/// <param name="carpetSlots">Where the first, second and later pieces on the carpet stand.</param>
public sealed class resort_trolly_pickup(LevelContext level, int carpetNumber, int trolly_no, IReadOnlyList<Vector2> carpetSlots) : ServicePoint(level)
{
    public override int counter_number => carpetNumber;

    public int ItemCode => Items.GarbageCode + trolly_no;

    public override bool IsQueued => Level.ps_obj.trolly_carpet_select.Contains(Object.Name);

    protected override string counter_name => Items.Luggage(carpetNumber);

    public override void OnTap()
    {
        if (!IsQueued)
        {
            Enqueue(showMarks: true);
            Level.ps_obj.trolly_carpet_select.Add(Object.Name);
        }
        Level.Tutorial.LuggageTapped(this);
    }

    /// <summary>Stands the piece in the slot that the number of waiting pieces gives, or the next free one if another piece stands there.</summary>
    public void gen_luggage_on_carpet()
    {
        var taken = Level.trolly_on_carpet.Children.Where(piece => piece.IsShown).Select(piece => piece.Position).ToList();
        Object.Position = carpetSlots.Skip(taken.Count).Concat(carpetSlots).Except(taken).FirstOrDefault(Object.Position);
        Object.Show();
    }

    /// <summary>Takes the piece off the carpet, and drops a pickup that is pending for it.</summary>
    public void Withdraw()
    {
        Object.Hide();
        HideMarks();
        var player = Level.ps_obj;
        if (player.trolly_carpet_select.Remove(Object.Name) && player.Food_counter_name_list.LastIndexOf(counter_name) is > 0 and var entry)
            Level.wphold.RemoveEntry(entry);
    }
}
