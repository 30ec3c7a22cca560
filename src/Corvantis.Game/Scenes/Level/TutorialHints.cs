using Corvantis.Game.Floor;
using Corvantis.Game.Levels;
using Corvantis.Game.Scenes.Kit;
using Corvantis.Game.Scenes.Resorts;

namespace Corvantis.Game.Scenes.Level;

/// <summary>The hints of the city's tutorials: each points a finger at what to tap, with its words nearby.</summary>
internal static class TutorialHints
{
    // How far the hand is turned to point from each side.
    private const float FromBelow = 0;
    private const float FromRight = 90;
    private const float FromAbove = 180;
    private const float FromLeft = 270;

    public static void Build(SceneObject tutorial, LevelContext level, ResortPlan plan, Walkways ways)
    {
        tutorial.Attach(new Tutorial(level));
        if (!level.Resort.HasTutorials)
            return;

        // The finger comes from a side where it covers no face, and the words keep off the places where Vavade can stand.
        var room = Building.Room(Tutorial.FirstRoom);
        var door = room + new Vector2(0.36f, 1.1f);
        var belowRoom = new Vector2(-3.6f, 0.1f);
        var aboveDesk = new Vector2(3.3f, -0.15f);

        Add("tut_tapKey", ways.AtDesk + new Vector2(-0.22f, 2.25f), aboveDesk, FromAbove);
        Add("tut_selectRoom", door, belowRoom, FromRight);
        Add("tut_tapLug", plan.Carpet + new Vector2(0.4f, 0.45f), aboveDesk, FromBelow);
        Add("tut_tapRoom1", door, belowRoom, FromRight);
        Add("tut_waterTap", Building.Counter(Items.WaterTap) + new Vector2(0.35f, 0.65f), new(1.4f, -0.35f), FromRight);
        Add("tut_tapRoom2", door, belowRoom, FromRight);
        Add("tut_collectMoney", door, belowRoom, FromRight);
        Add("tut_tapGar", room + new Vector2(0.9f, 0.05f), new(-1.85f, 0.1f), FromBelow);
        Add("tut_tapDustbin", Building.Dustbin + new Vector2(0.05f, 0.15f), aboveDesk, FromBelow);
        TapToGoOn(Add("tut_itemRequest", room + new Vector2(-1.45f, 1.5f), belowRoom, FromLeft), () => level.uiob.tut_itemRequest_false());
        TapToGoOn(Add("tut_vipRoom", Building.Room(Resort.VipRoom) + new Vector2(0.1f, 0.3f), aboveDesk, FromBelow), () => level.uiob.vipTut_false());

        SceneObject Add(string name, Vector2 pointAt, Vector2 textAt, float turn)
        {
            var hint = tutorial.AddHint(name, TutorialTexts.ByHint[name].english, pointAt, textAt);
            hint["pointer"].Rotation = turn;
            hint["pointer"].Scale = new(turn == FromRight ? -1 : 1, 1);
            return hint;
        }
    }

    /// <summary>A hint that only has to be read: a tap anywhere closes it, and a button on its corner says so.</summary>
    private static void TapToGoOn(SceneObject hint, Action goOn)
    {
        hint.Attach(new Button(World.Size, goOn) { Spring = 0 });
        hint["call_out"].AddEmblem("next", "next", new(2.85f, -1), size: 0.85f).Moving(next => Motions.Pulse(next));
    }
}
