/*
 * Checks what scene objects made from XML templates do: animations and particle effects over time,
 * sprites on the canvas, and the refusal of faulty content. Copy turns a template into a fresh
 * object, Listen records in the shared list what a playback reports, and World.RunFrame moves time
 * on. Play itself fires nothing, so a test plays, runs frames and then compares the list.
 */
using System.Text;

namespace Caromancer.Engine.Tests;

public class TemplateTests
{
    const string Figure = """
        <object name="Figure">
          <Rig>
            <object name="Arm" />
            <animation name="wave" length="0.2">
              <rotate bone="Arm" keys="0: 0; 0.2: 40" />
              <event name="first" at="0" /> <event name="middle" at="0.1" /> <event name="last" at="0.2" />
            </animation>
            <animation name="rest" length="5" />
          </Rig>
        </object>
        """;

    readonly List<string> fired = [];

    /// <summary>
    /// A frame of 0.25 passes the whole 0.2 of the animation, so three events fall into one frame
    /// and must come in order of time. The second frame shows that nothing repeats and that the arm
    /// stays at its last key.
    /// </summary>
    [IsolatedFact]
    public void An_animation_fires_each_event_once_across_a_long_frame_then_holds_its_pose()
    {
        var rig = Copy(Figure).Get<Rig>()!;
        Listen(rig.Play("wave"));
        Assert.Empty(fired);

        World.RunFrame(0.25f);
        World.RunFrame(0.25f);

        Assert.Equal(["first", "middle", "last", "complete"], fired);
        Assert.Equal(40, rig.Owner.Find("Arm")!.LocalRotation, 0.01f);
    }

    [IsolatedFact]
    public void A_replaced_or_disabled_animation_fires_nothing_more()
    {
        var (replaced, disabled) = (Copy(Figure).Get<Rig>()!, Copy(Figure).Get<Rig>()!);
        // The recording handler was assigned first, so the event is noted before the added one
        // replaces the animation. That happens at 0, and the events at 0.1 and 0.2 are dropped
        // although the frame reaches past them.
        Listen(replaced.Play("wave")).OnEvent += _ => replaced.Play("rest");
        Listen(disabled.Play("wave"));
        disabled.Enabled = false;

        World.RunFrame(0.25f);

        Assert.Equal(["first"], fired);
    }

    [IsolatedFact]
    public void A_callback_that_pools_its_object_is_the_last_and_the_next_use_starts_afresh()
    {
        var rig = Copy(Figure).Get<Rig>()!;
        Listen(rig.Play("wave")).OnEvent += _ => rig.Owner.SetActive(false);
        World.RunFrame(0.25f);

        rig.Owner.SetActive(true);
        // The first round ends at 0.2, and the 0.05 left over begins another that reaches only the
        // event at 0. Hence a last "first" after "complete".
        Listen(rig.Play("wave", loop: true));
        World.RunFrame(0.25f);

        Assert.Equal(["first", "first", "middle", "last", "complete", "first"], fired);
    }

    [IsolatedFact]
    public void An_effect_runs_out_holds_while_paused_and_restarts_when_it_is_activated()
    {
        var effect = Copy("""<object><ParticleEmitter burst="3" duration="0.1" life="0.2" /></object>""");
        var emitter = effect.Get<ParticleEmitter>()!;
        emitter.Pause();
        Assert.Equal(ParticleState.Paused, StateAfterASecond());
        emitter.Play();
        Assert.Equal(ParticleState.Stopped, StateAfterASecond());

        effect.SetActive(false);
        effect.SetActive(true);
        Assert.Equal(ParticleState.Playing, emitter.State);

        // Ten frames of 0.1 outlast the burst and its particles, 0.1 + 0.2, so an emitter that is
        // not paused has run out by then.
        ParticleState StateAfterASecond()
        {
            for (var frame = 0; frame < 10; frame++)
                World.RunFrame(0.1f);
            return emitter.State;
        }
    }

    [IsolatedFact]
    public void Sprites_are_drawn_tinted_in_their_order_where_the_camera_says()
    {
        Camera.Main = new SceneObject("Camera") { Position = new(1, 1) }.Add<Camera>();
        Copy(
            """
            <object position="2 4">
              <Sprite picture="art/white.svg" size="1" color="#FF0000" sortingOrder="1" />
              <object><Sprite picture="art/white.svg" size="3" color="#0000FF" /></object>
            </object>
            """
        );
        using var display = Display.InMemory();

        display.DrawFrame();

        // The canvas has 100 pixels to a unit here. The red square ends 50 pixels from its centre
        // and the blue one 150, so 100 to the right only blue shows. In the middle red wins by its
        // sorting order.
        Assert.Equal(new Vector2(475, 512), Vector2.Round(Camera.Main.WorldToCanvas(new(2, 4))));
        Assert.Equal(new Color(1, 0, 0), display.ColorAt(475, 512));
        Assert.Equal(new Color(0, 0, 1), display.ColorAt(575, 512));
    }

    [IsolatedTheory]
    [InlineData("<object>\n<Sprit />\n</object>")]
    [InlineData("<object>\n<Sprite colour='#FFFFFF' />\n</object>")]
    [InlineData("<object>\n<Sprite picture='art/none.svg' />\n</object>")]
    [InlineData("<object>\n<object position='left' />\n</object>")]
    [InlineData("<object>\n</objet>")]
    public void A_malformed_template_is_refused_with_its_file_and_line(string template) =>
        Assert.StartsWith("sample.xml:2: ", Assert.Throws<ContentException>(() => Copy(template)).Message);

    [IsolatedTheory]
    [InlineData("0 0 8")]
    [InlineData("0 0 eight 8")]
    [InlineData("0 0 8 0")]
    [InlineData("0 0 8 Infinity")]
    public void A_drawing_without_a_sound_view_box_is_refused_by_name_or_dropped_when_downloaded(string box)
    {
        var drawing = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}"><path d="M0 0H8V8H0Z"/></svg>""";

        var refusal = Assert.Throws<ContentException>(() => new ContentFile("art/bad.svg", "\n" + drawing).Asset);

        Assert.Equal(("art/bad.svg", 2), (refusal.File, refusal.Line));
        Assert.Null(Picture.Decode(Encoding.UTF8.GetBytes(drawing)));
    }

    static SceneObject Copy(string template)
    {
        const string White = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8"><path d="M0 0H8V8H0Z" fill="#FFF"/></svg>
            """;
        // Any path but the white picture's gives null, which is how art/none.svg comes to be
        // missing.
        var file = new ContentFile("sample.xml", template, path => path == "art/white.svg" ? new(path, White) : null);
        return ((SceneObject)file.Asset).Copy();
    }

    Playback Listen(Playback playback)
    {
        // Assigned, not added, so the playback keeps no earlier handler; a test adds its own
        // afterwards with +=.
        playback.OnEvent = fired.Add;
        playback.OnComplete = () => fired.Add("complete");
        return playback;
    }
}
