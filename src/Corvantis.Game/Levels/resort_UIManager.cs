using Corvantis.Game.Floor;

namespace Corvantis.Game.Levels;

/// <summary>The level's HUD.</summary>
public sealed class resort_UIManager(LevelContext level, IReadOnlyList<SceneObject> all_collider_go) : Component
{
    public int customer_leftAfterTime { get; set; }

    public bool customer_stopped_fail_level { get; set; }

    public void set_counter_collider_true() => all_collider_go.ToList().ForEach(point => point.Get<TapArea>().Enabled = true);

    public void counter_amount_anim(int amount, string room_name) { }

    // The tutorial takes a disabled player for the end of the level.
    public void comp_level_category() => level.ps_obj.Enabled = level.Walker.Enabled = false;

    public void stop_timer() => comp_level_category();

    public void tut_itemRequest_false() => level.Tutorial.AskForWater();

    public void vipTut_false() => level.Tutorial.Dismiss();
}
