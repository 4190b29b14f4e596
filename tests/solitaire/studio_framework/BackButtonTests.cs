/*
 * Checks that Escape clicks one window at a time: the highest priority first and, among equals,
 * the one added last. The windows live in the persistent scene, so they survive the unloading of
 * the first.
 */
using Oakline.Interaction.BackButton;

namespace Solitaire.Game.Tests.Studio;

public sealed class BackButtonTests
{
    [Fact]
    public void Escape_reaches_only_the_top_receiver_also_after_the_first_scene_has_gone()
    {
        using var app = StudioApp.Launch();
        List<string> heard = [];
        app.Root.Add(new QuitHandler());
        foreach (var (name, priority) in new[] { ("early", 0), ("high", 5), ("late", 0) })
        {
            var window = Scenes.Persistent.AddChild(name);
            window.Add(new Button()).Clicked.Wire(() => heard.Add(name));
            // Each click removes its window, so the next press reaches the next receiver. The
            // fourth press finds none, and the count stays at 3.
            window.Get<Button>()!.Clicked.Wire(window.Destroy);
            window.Add(new BackButtonConnector { priority = priority });
        }

        Scenes.Unload(0);
        app.Step();
        for (var press = 0; press < 4; press++)
        {
            app.PressKey(Key.Escape);
            Assert.Equal(Math.Min(press + 1, 3), heard.Count);
        }

        Assert.Equal(["high", "late", "early"], heard);
    }
}
