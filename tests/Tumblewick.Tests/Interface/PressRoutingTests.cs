/*
 * Sends raw presses, moves and releases through Stage.Input and checks whether the interface or
 * the game gets them. Input is handled when the stage steps, so a test steps before it looks at
 * Pointer, clicks or a control's value. The constructor makes one shared canvas, and AddButton
 * puts a 100-unit button at its centre, where Middle points, that counts its clicks. Drawn gathers
 * the quads, for effects that show in the picture but not in the nodes.
 */
using Pointer = Tumblewick.Engine.Pointer;

namespace Tumblewick.Tests;

public sealed class PressRoutingTests : StageTest
{
    static readonly Vector2 Middle = new(360, 640);

    readonly Node canvas;
    int clicks;

    public PressRoutingTests() => canvas = AddNode("Canvas").With(new Canvas());

    [Fact]
    public void A_button_clicks_at_time_scale_zero_and_hides_the_press_from_the_game()
    {
        var button = AddButton(canvas);
        Clock.TimeScale = 0;
        Stage.Input.Press(Middle);
        Step(5);
        Assert.False(Pointer.IsHeld);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
        // The squash is in the drawn quad alone: its height falls below 95 of 100 while the node's
        // scale stays at one, so layout and children are not disturbed.
        Assert.True(Drawn().Single().Up.Y < 95, "A held button is drawn squashed.");

        Stage.Input.Release(Middle);
        // The button covers x from 310 to 410, so this press misses it and must reach the game.
        Stage.Input.Press(new Vector2(10, 10));
        Step(2);
        Assert.Equal(1, clicks);
        Assert.True(Pointer.WentDown);
    }

    [Theory]
    [InlineData("let go elsewhere")]
    [InlineData("not interactable")]
    [InlineData("scaled to nothing")]
    [InlineData("faded out")]
    [InlineData("hidden while held")]
    [InlineData("under a modal panel")]
    public void A_button_does_not_click_when(string state)
    {
        var button = AddButton(canvas);
        button.Interactable = state != "not interactable";
        button.Node.Scaled(state == "scaled to nothing" ? 0 : 1);
        canvas.Add(new CanvasGroup { Alpha = state == "faded out" ? 0 : 1 });
        if (state == "under a modal panel")
            AddNode("Ad").With(new Canvas { SortOrder = 1 }).With(new Blocker());

        // The press is handled in a frame of its own, so that hiding the button or letting go
        // elsewhere happens while it is held.
        Stage.Input.Press(Middle);
        Step();
        // A button that is scaled to nothing or faded out lets the press through to the game. One
        // that is merely not interactable still swallows it.
        Assert.Equal(state is "scaled to nothing" or "faded out", Pointer.WentDown);
        button.Node.Active = state != "hidden while held";
        Stage.Input.Release(state == "let go elsewhere" ? Vector2.Zero : Middle);
        Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_strip_clicks_on_a_tap_but_scrolls_glides_and_clips_on_a_drag()
    {
        var window = canvas.Add("Strip");
        var strip = window.Add(new ScrollStrip { Content = window.Add("Content"), Area = new(300, 200), Travel = 250 });
        var button = AddButton(strip.Content);
        Stage.Input.Press(Middle);
        // A movement of 5 units still counts as a tap, so the strip must not move.
        Stage.Input.Release(Middle + new Vector2(5, 0));
        Step(2);
        Assert.Equal((1, 0f), (clicks, strip.Offset));

        Stage.Input.Press(Middle);
        for (var i = 1; i <= 4; i++)
        {
            Step();
            Stage.Input.Move(Middle - new Vector2(25 * i, 0));
        }
        Stage.Input.Release(Middle - new Vector2(100, 0));
        Step();
        // The drag itself covers 4 * 25 = 100 units, and what exceeds that is the glide after the
        // release.
        Assert.InRange(strip.Offset, 100, 130);
        Pass(2);
        Assert.Equal((1, 250f), (clicks, strip.Offset));
        // The window spans x from 210 to 510. Shifted left by 250, the button spans 60 to 160, so
        // it can be neither hit nor drawn.
        Assert.Null(Canvas.NodeAt(button.Node.Position.XY));
        Assert.Empty(Drawn());
    }

    /// <summary>
    /// Pages rest at 0, 200 and 400. A slow drag goes to the nearest, so 90 falls back and 110 goes
    /// on. A flick is carried by its speed: 30 units in one frame reach the next page and 60 reach
    /// the one after.
    /// </summary>
    [Theory]
    [InlineData(90, 10, false, 0f)]
    [InlineData(110, 10, false, 200f)]
    [InlineData(30, 1, false, 200f)]
    [InlineData(60, 1, false, 400f)]
    [InlineData(110, 10, true, 200f)]
    public void A_paged_strip_comes_to_rest_on_a_page(float dragged, int frames, bool tappedWhileSettling, float page)
    {
        var window = canvas.Add("Strip");
        var strip = window.Add(new ScrollStrip { Content = window.Add("Content"), Area = new(300, 200), Travel = 400, Page = 200 });
        Stage.Input.Press(Middle);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Stage.Input.Move(Middle - new Vector2(dragged * i / frames, 0));
        }

        // A slow drag ends held still, a flick is let go at once.
        Step(frames > 1 ? 20 : 1);
        Stage.Input.Release(Middle - new Vector2(dragged, 0));
        Step(3);
        Assert.True(strip.IsMoving);
        if (tappedWhileSettling)
        {
            // A tap catches the strip between two pages, and letting go must set it settling
            // again.
            Stage.Input.Press(Middle);
            Step();
            Stage.Input.Release(Middle);
        }
        Pass(2);
        Assert.False(strip.IsMoving);
        Assert.Equal(page, strip.Offset);
    }

    [Fact]
    public void A_slider_follows_a_drag_to_its_end_and_a_toggle_shows_its_mark()
    {
        var slider = canvas.Add("Slider").Scaled(2).Add(new Slider { Area = new(200, 40), Min = 10, Max = 20 });
        var toggle = canvas.Add("Toggle").At(0, 300).Add(new Toggle { Area = new(50), Mark = canvas.Add("Tick") });
        Stage.Input.Press(Middle + new Vector2(100, 0));
        Step();
        // At scale 2 the slider spans 400 units, from 160 to 560. The press at 460 is three
        // quarters along, and 10 + 0.75 * 10 = 17.5.
        Assert.Equal(17.5f, slider.Value, 3);

        Stage.Input.Release(new Vector2(0, 0));
        Stage.Input.Press(toggle.Node.Position.XY);
        Stage.Input.Release(toggle.Node.Position.XY);
        Step(3);
        Assert.Equal((10f, true, true), (slider.Value, toggle.IsOn, toggle.Mark!.Active));
    }

    [Fact]
    public void What_hangs_from_an_edge_follows_the_window_even_while_hidden()
    {
        var title = canvas.Add("Panel").Hidden().TopEdge().Add("Title").At(0, -80);
        Stage.Screen.Fit(1080, 2340);
        Step();
        // A 1080 by 2340 window is 720 by 1560 in canvas units, and 80 below the top is 1480.
        AssertNear(new(360, 1480, 0), title.Position);
    }

    static List<ScreenQuad> Drawn()
    {
        List<ScreenQuad> quads = [];
        Canvas.Collect(quads);
        return quads;
    }

    Button AddButton(Node parent) => parent.Add("Button").With(new Image { Size = new(100) }).Add(new Button(() => clicks++));
}
