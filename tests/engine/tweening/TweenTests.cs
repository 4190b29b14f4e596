/*
 * Tests tweens by running the app for a set time and reading the object they move. They cover when
 * completions fire, what killing and completing leave behind, how sequences order and loop their
 * steps, and the shape of the ease curves. The timed tests share one lazily made Card and a
 * completion counter, and xUnit builds a new instance for each case, so neither carries over. The
 * ease tests at the end call the curves directly and need no frames.
 */
namespace Solitaire.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private int _completions;

    private SceneObject Card => field ??= _app.Root.AddChild("Card");

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void A_completion_fires_once_and_not_before_the_next_update(float seconds)
    {
        // The callback captures this variable before it is assigned, which works only because a
        // completion never fires inside the call that starts the tween, not even at zero seconds.
        Tween tween = null!;
        tween = Card.TweenLocalX(3, seconds).OnComplete(() =>
        {
            _completions++;
            // Completing and killing from inside the callback must not call it again, or the count
            // would pass one.
            tween.Complete();
            Card.KillTweens(complete: true);
        });
        Assert.Equal(0, _completions);

        // The small extra time carries the run past the tween's end, so that the frame which
        // completes it is included.
        _app.Run(seconds + 0.03);
        tween.Complete();
        Assert.Equal((1, 3f), (_completions, Card.Position.X));
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_never_completes()
    {
        var other = _app.Root.AddChild("Other");
        Card.TweenLocalX(1, 1).OnComplete(() => _completions++);
        other.TweenLocalX(1, 1).OnComplete(() => _completions++);
        _app.Run(0.5);
        Card.KillTweens();
        other.Destroy();
        _app.Run(1);

        Assert.Equal((0, 0), (_completions, Tweens.Count));
        // A killed tween leaves its value where it stood. Half the time has covered about 0.75 of
        // the way, since the default ease starts fast.
        Assert.InRange(Card.Position.X, 0.7, 0.8);
    }

    [Fact]
    public void Of_two_tweens_of_one_property_the_later_wins()
    {
        Card.TweenLocalX(10, 1);
        Card.TweenLocalX(-10, 1);
        _app.Run(0.5);
        Assert.True(Card.Position.X < 0);
    }

    [Fact]
    public void A_turn_takes_the_shortest_way()
    {
        Card.LocalAngles = new Vector3(0, 0, 350);
        Card.TweenLocalAngles(new Vector3(0, 0, 10), 1).SetEase(Ease.Linear);
        _app.Run(0.5);
        // From 350 to 10 the short way is 20 degrees up through 360, so halfway is 360 and not
        // 180. The angle is not wrapped to 0.
        Assert.Equal(360, Card.LocalAngles.Z, tolerance: 0.1f);
    }

    [Fact]
    public void A_punch_a_shake_and_a_curve_stray_on_the_way_and_completing_their_target_ends_them_in_place()
    {
        var flyer = _app.Root.AddChild("Flyer");
        Card.PunchScale(Vector3.One, 1);
        Card.ShakePosition(Vector3.One, 1);
        flyer.TweenAlongCurve(new Vector3(0, 4, 0), new Vector3(2, 4, 0), new Vector3(2, 0, 0), 1);
        _app.Run(0.15);
        Assert.True(Card.LocalScale.X > 1.5f && Card.Position.Length() > 0.5f && flyer.Position.Y > 1);

        Card.CompleteTweens();
        Assert.Equal((Vector3.One, Vector3.Zero), (Card.LocalScale, Card.Position));
        // Completing the tweens of Card must leave those of another object running.
        Assert.True(flyer.IsTweening());

        flyer.CompleteTweens();
        Assert.Equal(new Vector3(2, 0, 0), flyer.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sequence_meets_its_steps_in_order_whether_played_or_completed(bool isPlayed)
    {
        List<float> seen = [];
        var sequence = new Sequence()
            .Append(Card.TweenLocalX(1, 0.2f)).Join(Card.TweenScale(2, 0.1f))
            .AppendCallback(() => seen.Add(Card.Position.X))
            .AppendInterval(0.1f)
            .Append(Card.TweenLocalX(5, 0.2f).OnComplete(() => seen.Add(Card.Position.X)))
            .OnComplete(() => seen.Add(Card.LocalScale.X))
            .Pause();
        // While paused the sequence must hold back its first step too, so a whole second leaves
        // the card at 0.
        _app.Run(1);
        Assert.Equal(0, Card.Position.X);

        if (isPlayed)
            _app.RunUntil(() => sequence.Play().IsFinished, atMostSeconds: 0.55);
        else
            sequence.Complete();
        // The callback sees x at 1, the second move ends at 5, and the sequence reports last, with
        // the scale at 2.
        Assert.Equal([1, 5, 2], seen);
    }

    [Theory]
    [InlineData(true, 0.75)]
    [InlineData(false, 0.25)]
    public void A_delayed_sequence_loops_back_and_forth_or_from_its_start(bool yoyo, float expected)
    {
        new Sequence()
            .Append(Card.TweenLocalX(0.5f, 0.5f).SetEase(Ease.Linear))
            .Append(Card.TweenLocalX(1, 0.5f).SetEase(Ease.Linear))
            .SetDelay(1).SetLoops(Tween.Forever, yoyo).InRealTime();
        // With game time stopped, only a sequence in real time moves. Of 2.25 seconds the delay
        // takes 1 and the first pass 1, so 0.25 remains: back from 1 to 0.75 with yoyo, or up from
        // 0 to 0.25 without.
        Clock.TimeScale = 0;
        _app.Run(2.25);
        Assert.Equal(expected, Card.Position.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(Ease.InQuad, 0.25, 0.0625)]
    [InlineData(Ease.OutCubic, 0.5, 0.875)]
    [InlineData(Ease.InOutSine, 0.75, 0.8536)]
    [InlineData(Ease.OutBack, 0.5, 1.0877)]
    [InlineData(Ease.OutBounce, 0.5, 0.7656)]
    public void Eases_follow_the_published_curves(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.At(time), tolerance: 1e-3f);

    [Fact]
    public void Every_family_turns_its_in_curve_round_for_out_and_halves_it_for_in_out()
    {
        var curves = Enum.GetValues<Ease>().Except([Ease.Linear]).ToDictionary(ease => ease.ToString());
        // "InOut" names also begin with "In" and must be left out, or each family would be counted
        // twice.
        string[] families = [.. curves.Keys.Where(name => name.StartsWith("In") && !name.StartsWith("InOut"))];

        Assert.Equal(3 * families.Length, curves.Count);
        Assert.All(families, name =>
        {
            var (easeIn, family) = (curves[name], name[2..]);
            foreach (var t in (float[])[0.1f, 0.3f, 0.5f, 0.7f, 0.9f])
            {
                Assert.Equal(1 - easeIn.At(1 - t), curves["Out" + family].At(t), tolerance: 1e-5f);
                // At t = 0.3 an in-out curve is half of the in curve at 0.6, and at 0.7 it is one
                // minus that same half. For InQuad this gives 0.18 and 0.82.
                var halves = t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
                Assert.Equal(halves, curves["InOut" + family].At(t), tolerance: 1e-5f);
            }
        });
    }
}
