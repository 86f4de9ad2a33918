/*
 * Places one ball before a camera, changes one thing about the scene, and asks Sight whether the
 * ball is seen and, if not, why. The constructor builds the shared view, and each case adds its
 * obstacle before the stage steps and Sight is asked.
 */
using Tumblewick.Art;
using Tumblewick.Playtest;

namespace Tumblewick.Tests;

/// <summary>The playtest tool's "seen": what a person looking at the screen would see.</summary>
public sealed class SightTests : StageTest
{
    readonly Node canvas;
    readonly Node ball;

    public SightTests()
    {
        // Ten units away, a 60 degree view reaches 10 * tan 30, about 5.8 units, up and down from
        // its middle, so a ball at x = 30 is far outside it.
        AddNode("Camera").At(0, 0, -10).Tagged(Camera.MainTag).Add(new Camera { FieldOfView = 60 });
        ball = AddNode("Ball").WithSphereCollider(0.5f);
        canvas = AddNode("Canvas").With(new Canvas());
        Step();
    }

    [Theory]
    [InlineData("in plain view", true)]
    [InlineData("off the screen", false)]
    [InlineData("behind a wall", false)]
    [InlineData("beside a wall that hides half of it", true)]
    [InlineData("under a button", false)]
    [InlineData("under a picture", false)]
    [InlineData("under a faded picture", true)]
    [InlineData("hidden", false)]
    public void A_thing_is_seen_only_where_the_world_and_the_interface_let_it_show(string where, bool isSeen)
    {
        switch (where)
        {
            case "off the screen":
                ball.At(30, 0, 0);
                break;
            case "behind a wall":
                AddNode("Wall").At(0, 0, -3).WithBoxCollider(new(4, 4, 0.2f));
                break;
            case "beside a wall that hides half of it":
                // This wall spans x from -2 to 0, so its edge lies on the line from camera to ball
                // and leaves the right half showing.
                AddNode("Wall").At(-1, 0, -3).WithBoxCollider(new(2, 4, 0.2f));
                break;
            case "under a button":
                canvas.Add(Skin.Button("Button", "OK", Palette.Green, () => { }, 400, 400, Icons.Next));
                break;
            case "under a picture" or "under a faded picture":
                // The same picture hides the ball at full alpha and not at 0.2, so it is opacity
                // that counts, not the mere presence of an image.
                canvas.Add(Skin.Picture(Skin.Panel(400, 400), "Card"))
                    .With(new CanvasGroup { Alpha = where == "under a picture" ? 1 : 0.2f });
                break;
            case "hidden":
                ball.Hide();
                break;
        }
        Step();

        Assert.Equal(isSeen, Sight.IsSeen(ball));
        // The reason must name the real obstacle. A ball off the screen has none, so it falls to
        // the last arm.
        if (!isSeen)
            Assert.Contains(where switch
            {
                "behind a wall" => "behind Wall",
                "under a button" or "under a picture" => "under the interface",
                "hidden" => "hidden",
                _ => "no ray reaches",
            }, Sight.WhyUnseen(ball));
    }
}
