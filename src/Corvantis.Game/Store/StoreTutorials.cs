using Corvantis.Game.Shell;

namespace Corvantis.Game.Store;

/// <summary>The city store's three lessons: Play at level 1, the first upgrade at level 2 and the VIP room at level 25.</summary>
public sealed class StoreTutorials(RunningGame game, Resort resort) : Component
{
    public const int BurgerCounter = 4;

    private const int UpgradeLevel = 2;

    /// <summary>The parent of the hints.</summary>
    public required SceneObject tutorial { get; init; }

    private upgrade_resort_ui Ui => Object.Get<upgrade_resort_ui>();

    private bool IsUpgradeLesson => IsPending(UpgradeLevel, Keys.UpgradeTutorial);

    public void OnBriefingClosed()
    {
        if (IsPending(Resort.VipLevel, Keys.VipStoreTutorial))
        {
            game.Prefs.Set(Keys.VipStoreTutorial, false);
            tutorial["tut_vipRoom"].Show();
        }
        else if (game.IsFirstLevelTutorial(resort))
        {
            Ui.set_counter_collider_false();
            tutorial["tut_welcomeStore"].Show();
        }
        else if (IsUpgradeLesson)
        {
            tutorial["tut_upgrade_burger1"].Show();
            Ui.set_counter_collider_false();
            Ui.Counter(BurgerCounter).Object.Get<TapArea>().Enabled = true;
        }
    }

    /// <summary>Called after the counter has answered the tap.</summary>
    public void OnCounterTapped()
    {
        if (!IsUpgradeLesson)
            return;
        tutorial["tut_upgrade_burger1"].Hide();
        if (Ui.Offer.IsOpen)
        {
            After(0.4f, () => tutorial["tut_upgrade_burger2"].SetShown(IsUpgradeLesson));
            return;
        }

        // The counter was upgraded on an earlier visit, so there is no offer to point at and nothing left to teach.
        EndUpgradeLesson();
        if (!Ui.FinishNow.timer_show)
            Ui.set_counter_collider_true();
    }

    public void EndUpgradeLesson()
    {
        if (!IsUpgradeLesson)
            return;
        tutorial["tut_upgrade_burger2"].Hide();
        game.Prefs.Set(Keys.UpgradeTutorial, false);
    }

    public void OnRoomBought(int room)
    {
        if (room == Resort.VipRoom)
            tut_vipRoom_false();
    }

    public void tut_vipRoom_false() => tutorial.Find("tut_vipRoom")?.Hide();

    protected override void OnCreated()
    {
        if (!resort.HasTutorials)
            return;
        game.Prefs.Ensure(Keys.VipTutorial, true);
        game.Prefs.Ensure(Keys.VipStoreTutorial, true);
    }

    private bool IsPending(int level, string key) => resort.HasTutorials && game.Progress.LevelOf(resort) == level && game.Prefs.GetBool(key);
}
