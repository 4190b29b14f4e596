/*
 * Checks which static members StaticState.Leaks reports, handing it one small holder class at a
 * time and asking only whether its result is empty. Four holders keep something mutable from the
 * moment their class is initialised, and two do not. The theory never touches a holder's members
 * itself, so a value made on demand is still unmade when the check looks.
 */
using System.Collections.Immutable;

namespace Solitaire.Engine.Tests;

public sealed class StaticStateTests
{
    [Theory]
    [InlineData(typeof(Holders.ReadonlyObject), true)]
    [InlineData(typeof(Holders.Collection), true)]
    [InlineData(typeof(Holders.Array), true)]
    [InlineData(typeof(Holders.ObjectBehindAnImmutableOne), true)]
    [InlineData(typeof(Holders.MadeOnFirstUse), false)]
    [InlineData(typeof(Holders.ImmutableValues), false)]
    public void A_static_that_holds_a_mutable_object_from_the_start_is_a_leak(Type holder, bool isLeak) =>
        Assert.Equal(isLeak, StaticState.Leaks([holder]).Count > 0);

    private static class Holders
    {
        public static class ReadonlyObject
        {
            public static readonly Counter Value = new();
        }

        public static class Collection
        {
            public static List<int> Value = [];
        }

        public static class Array
        {
            public static readonly int[] Value = [1];
        }

        public static class ObjectBehindAnImmutableOne
        {
            /// <summary>
            /// The array cannot change but the Counter in it can, so the check has to look at the
            /// elements too.
            /// </summary>
            public static readonly ImmutableArray<Counter> Value = [new()];
        }

        public static class MadeOnFirstUse
        {
            /// <summary>
            /// The backing field stays null until the getter first runs, so nothing mutable is held
            /// at the start.
            /// </summary>
            public static List<int> Value => field ??= [];
        }

        public static class ImmutableValues
        {
            public static readonly Settings Value = new() { Name = "a" };
            public static readonly ImmutableArray<string> Names = ["a"];
            /// <summary>
            /// With no elements there is nothing to change, unlike the one-element array above.
            /// </summary>
            public static readonly int[] None = [];
            public static readonly object Gate = new();
            public static readonly Func<int, int> Twice = number => 2 * number;
            public static Vector2 Position = Vector2.One;
        }
    }

    private sealed class Counter
    {
        public int Count { get; set; }
    }

    private sealed record Settings
    {
        public required string Name { get; init; }
    }
}
