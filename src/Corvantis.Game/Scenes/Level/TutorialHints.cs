using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;

namespace Corvantis.Game.Scenes.Level;

/// <summary>The hints of the city's tutorials: each points a finger at what to tap, with its words nearby.</summary>
internal static class TutorialHints
{
    public static void Build(SceneObject tutorial, LevelContext level, ResortPlan plan, Walkways ways)
    {
        tutorial.Attach(new Tutorial(level));
        if (!level.Resort.HasTutorials)
            return;

        var room = Building.Room(11);
        var door = room + new Vector2(0.1f, 0.55f);
        var byRoom = new Vector2(-2.6f, 1f);
        var key = ways.AtDesk + new Vector2(0, 1.7f);
        var byDesk = new Vector2(3.2f, -1.7f);

        Add("tut_tapKey", key, byDesk);
        Add("tut_selectRoom", door, byRoom);
        Add("tut_tapLug", plan.Carpet + new Vector2(0.4f, 0.65f), new(0.2f, -1.9f));
        Add("tut_tapRoom1", door, byRoom);
        Add("tut_waterTap", Building.Counter(Items.WaterTap) + new Vector2(0.1f, 0.6f), new(1.5f, -1.9f));
        Add("tut_tapRoom2", door, byRoom);
        Add("tut_collectMoney", door, byRoom);
        Add("tut_tapGar", room + new Vector2(0.75f, 0.1f), new(-2.1f, 0.9f));
        Add("tut_tapDustbin", Building.Dustbin + new Vector2(0.05f, 0.4f), new(3.3f, -2f));
        TapToGoOn(Add("tut_itemRequest", room + new Vector2(-0.75f, 1.35f), byRoom), () => level.uiob.tut_itemRequest_false());
        TapToGoOn(Add("tut_vipRoom", Building.Room(16) + new Vector2(0.1f, 0.55f), new(3.2f, -0.4f)), () => level.uiob.vipTut_false());

        SceneObject Add(string name, Vector2 pointAt, Vector2 textAt) => tutorial.AddHint(name, TutorialTexts.ByHint[name].english, pointAt, textAt);
    }

    /// <summary>A hint that only has to be read: a tap anywhere closes it, and a button on its corner says so.</summary>
    private static void TapToGoOn(SceneObject hint, Action goOn)
    {
        hint.Attach(new Button(World.Size, goOn) { Spring = 0 });
        hint["call_out"].AddEmblem("next", "next", new(2.7f, -0.85f), size: 0.85f).Moving(next => Motions.Pulse(next));
    }
}
