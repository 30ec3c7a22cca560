using Corvantis.Game.Shell;

namespace Corvantis.Game.Floor;

/// <summary>The way the player stands at the end of a path.</summary>
public enum Stance { left, front, right, back, exit_recp }

/// <summary>Turns the player and her trolley to the way she walks or stands, and shows when her hands are full.</summary>
public sealed class PlayerPoses(LevelContext level) : Component
{
    private const int TrolleyInFront = Figure.SortingOrder + 1;
    private const int TrolleyBehind = Figure.SortingOrder - 1;
    private const float SecondsHandsFull = 3;

    private static readonly Pose change_img_to_1 = new("front_walk_cart", FromBehind: false, Mirrored: false);
    private static readonly Pose change_img_to_1_rotate = change_img_to_1 with { Mirrored = true };
    private static readonly Pose change_img_to_2 = new("back_walk_cart", FromBehind: true, Mirrored: false);
    private static readonly Pose change_img_to_2_rotate = change_img_to_2 with { Mirrored = true };
    private static readonly Pose idle_stand_left_anim = new("idle_stand_left", FromBehind: false, Mirrored: false);
    private static readonly Pose idle_stand_front_anim = new("idle_stand_front", FromBehind: false, Mirrored: true);
    private static readonly Pose idle_stand_right_anim = new("idle_stand_right", FromBehind: true, Mirrored: false);
    private static readonly Pose idle_stand_back_anim = idle_stand_right_anim with { Mirrored = true };

    // In the order of Heading and of Stance: each heading comes to rest in the stance of the same number.
    private static readonly Pose[] Walking = [change_img_to_1, change_img_to_1_rotate, change_img_to_2, change_img_to_2_rotate];
    private static readonly Pose[] Standing = [idle_stand_left_anim, idle_stand_front_anim, idle_stand_right_anim, idle_stand_back_anim];

    private int player_upgrade = 1;

    /// <summary>The stance that the last walking pose comes to rest in.</summary>
    private Stance facing_val_save;

    /// <summary>The player's picture, with the trolley as its child "cart".</summary>
    public required SceneObject p_img { get; init; }

    /// <summary>The trolley of each level, from the front and from the back.</summary>
    public required IReadOnlyList<(Picture Front, Picture Back)> Trolleys { get; init; }

    public required SceneObject hand_full_anim { get; init; }

    /// <summary>The stance for the end of the current path; the arrival actions set it.</summary>
    public Stance? facing_set { get; set; }

    /// <summary>The poses leave the trolley's sorting order alone, as they must behind the beach's exit counter.</summary>
    public bool is_cart_layer_freeze { get; set; }

    private Sprite player_cart => field ??= p_img["cart"].Get<Sprite>();

    private Animator Animator => field ??= p_img.Get<Animator>();

    public void Walk(Heading heading)
    {
        facing_val_save = (Stance)heading;
        Take(Walking[(int)heading]);
    }

    /// <summary>The player is to come to rest the way she is facing now.</summary>
    public void RecordFacing() => facing_set = facing_val_save;

    public void Stand()
    {
        if (facing_set == Stance.exit_recp)
            stand_exit_counter_anim();
        else if (facing_set is { } stance)
            Stand(stance);
    }

    public void Stand(Stance stance) => Take(Standing[(int)stance]);

    public void hand_full_anim_play()
    {
        level.Game.Sound.Raise(SoundFlag.ishand_full);
        hand_full_anim["anim_1"].Replay();
        hand_full_anim["anim_2"].Replay();
        After(SecondsHandsFull, stop_hand_full_anim);
    }

    protected override void OnFirstFrame()
    {
        player_upgrade = level.rc_details.Player_fn().upgrade_value;
        Stand(Stance.left);
    }

    private void stop_hand_full_anim()
    {
        hand_full_anim["anim_1"].Hide();
        hand_full_anim["anim_2"].Hide();
    }

    private void stand_exit_counter_anim()
    {
        p_img.SortingOrder = ExitCounterActions.BehindCounter;
        Animator.Play("bill_rec");
        Turn(mirrored: true);
    }

    private void Take(Pose pose)
    {
        var (front, back) = Trolleys[player_upgrade - 1];
        player_cart.Picture = pose.FromBehind ? back : front;
        if (!is_cart_layer_freeze)
            player_cart.Object.SortingOrder = pose.FromBehind ? TrolleyBehind : TrolleyInFront;
        Animator.Play(pose.State);
        Turn(pose.Mirrored);
    }

    private void Turn(bool mirrored)
    {
        var side = mirrored ? -1 : 1;
        Object.Scale = new(side * Figure.Scale, Figure.Scale);
        hand_full_anim.Scale = new(side, 1);
    }

    private sealed record Pose(string State, bool FromBehind, bool Mirrored);
}
