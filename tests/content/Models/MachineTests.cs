/*
 * Runs a workshop machine through two work cycles at various ending lengths and frame times. A
 * listener beside the animator collects the animation events, which must contain the piece's event
 * once per cycle, and the fumes must show only while work goes on.
 */
using Tarqoon.Content.Models.Workshops;

namespace Tarqoon.Tests.Models;

public sealed class MachineTests
{
    /// <summary>
    /// The last row plays the whole ending in a single frame, where an event could easily be
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData(1, 2f, 1 / 60f)]
    [InlineData(2, 0.3f, 1 / 60f)]
    [InlineData(3, 0.3f, 0.1f)]
    [InlineData(4, 6f, 0.1f)]
    [InlineData(5, 1f, 1 / 30f)]
    [InlineData(6, 0.1f, 0.1f)]
    public void EachCycleShowsItsPieceOnceAndEndsAtRest(int product, float endSeconds, float frameSeconds)
    {
        using var stage = new TestStage();
        var machine = new Machine(product);
        var heard = machine.Works.Add<Listener>().Events;
        var animator = machine.Works.Require<Animator>();
        animator.AlwaysPose = true;
        stage.Add(machine.Root);

        for (int cycle = 1; cycle <= 2; cycle++)
        {
            animator.Speed = 1;
            animator.SetBool("Work", true);
            stage.Run(1);
            Assert.True(machine.Works.Find("Fumes")!.IsActive);

            // Speeds the animator up or down so that the ending fills the wanted time: half of
            // EndSeconds doubles the speed.
            animator.Speed = Machine.EndSeconds / endSeconds;
            animator.SetBool("WorkEnd", true);
            stage.Step((int)MathF.Ceiling(endSeconds / frameSeconds), frameSeconds);
            // The list is not cleared between cycles, so the second cycle expects two entries.
            Assert.Equal(Enumerable.Repeat("ShowBuildMaterial", cycle), heard);

            animator.SetBool("Work", false);
            animator.SetBool("WorkEnd", false);
            stage.Run(1);
            Assert.Equal(cycle, heard.Count);
            Assert.False(machine.Works.Find("Fumes")!.IsActive);
        }
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Events { get; } = [];

        public void OnAnimationEvent(string name) => Events.Add(name);
    }
}
