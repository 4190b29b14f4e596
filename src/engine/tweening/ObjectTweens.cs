namespace Solitaire.Engine;

/// <summary>Tweens of where a scene object is, how it is turned and how large it is.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tweens.To(() => target.Position, value => target.Position = value, end, seconds, target);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tweens.To(() => target.LocalPosition, value => target.LocalPosition = value, end, seconds, target);

        public Tween TweenLocalX(float end, float seconds)
        {
            return Tweens.To(() => target.LocalPosition.X, MoveTo, end, seconds, target);

            void MoveTo(float x) => target.LocalPosition = target.LocalPosition with { X = x };
        }

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tweens.To(() => target.LocalScale, value => target.LocalScale = value, end, seconds, target);

        public Tween TweenScale(float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

        /// <summary>Turns by the shortest way.</summary>
        public Tween TweenLocalAngles(Vector3 end, float seconds) => new ValueTween<Vector3>(
            target, seconds, () => target.LocalAngles, (start, t) => target.LocalAngles = Turn(start, end, t));

        /// <summary>Swings the scale out by an amount and back, less each time.</summary>
        public Tween PunchScale(Vector3 amount, float seconds, int swings = 3)
        {
            return new ValueTween<Vector3>(target, seconds, () => target.LocalScale, Punch).SetEase(Ease.Linear);

            void Punch(Vector3 rest, float t) => target.LocalScale = rest + amount * Swing(t, swings);
        }

        /// <summary>Trembles about the local position, by at most a strength on each axis, and comes to rest.</summary>
        public Tween ShakePosition(Vector3 strength, float seconds, int swings = 10)
        {
            return new ValueTween<Vector3>(target, seconds, () => target.LocalPosition, Shake).SetEase(Ease.Linear);

            void Shake(Vector3 rest, float t) =>
                target.LocalPosition = rest + strength * new Vector3(Swing(t, swings), Swing(t, swings + 3), 0);
        }

        /// <summary>Flies along a cubic Bezier curve in the world, from where the object is.</summary>
        public Tween TweenAlongCurve(Vector3 control1, Vector3 control2, Vector3 end, float seconds)
        {
            return new ValueTween<Vector3>(target, seconds, () => target.Position, Fly);

            void Fly(Vector3 start, float t) => target.Position = Bezier(start, control1, control2, end, t);
        }
    }

    public static Tween TweenAnchoredPosition(this UiObject target, Vector2 end, float seconds)
    {
        return new ValueTween<Vector2>(target, seconds, () => target.AnchoredPosition, Move);

        void Move(Vector2 start, float t) => target.AnchoredPosition = Vector2.Lerp(start, end, t);
    }

    private static Vector3 Turn(Vector3 from, Vector3 to, float t) => t == 1 ? to : from + t * new Vector3(
        Maths.ShortestTurn(from.X, to.X), Maths.ShortestTurn(from.Y, to.Y), Maths.ShortestTurn(from.Z, to.Z));

    private static float Swing(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
