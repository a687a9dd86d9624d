/*
 * Checks the look of a form while it opens and closes, by stepping the stage through fixed parts
 * of the animation and comparing position, scale and alpha. FormStage lists a form's template with
 * its window settings and opens instances of it. Stack shows when a closed form has really gone.
 */
using KelvraGameFrame;

namespace Tarqoon.Tests.Forms;

public sealed class FormAnimationTests : IDisposable
{
    /// <summary>
    /// A quarter of the animation time of half a second. It is an exact binary fraction, so four
    /// steps add up to the full time without rounding.
    /// </summary>
    private const float Quarter = 0.125f;

    private readonly FormStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    /// <summary>
    /// The numbers are the look after one quarter of the way in and one quarter of the way out.
    /// Position and scale match in both directions, but alpha does not: 0.5 coming, 0.375 going.
    /// </summary>
    [Theory]
    [InlineData(OpenAnimType.FromTop, 0, 667, 1, 1, 1, 1)]
    [InlineData(OpenAnimType.FromBottom, 0, -667, 1, 1, 1, 1)]
    [InlineData(OpenAnimType.FromLeft, -375, 0, 1, 1, 1, 1)]
    [InlineData(OpenAnimType.FromRight, 375, 0, 1, 1, 1, 1)]
    [InlineData(OpenAnimType.Alpha, 0, 0, 1, 0.5, 1, 0.375)]
    [InlineData(OpenAnimType.Scale, 0, 0, 1.0526, 1, 1.0526, 1)]
    [InlineData(OpenAnimType.ScaleAndAlpha, 0, 0, 1.0526, 0.5, 1.0526, 0.375)]
    public void AFormComesAndGoesInRealTime(
        OpenAnimType type, float x, float y, float scaleIn, float alphaIn, float scaleOut, float alphaOut)
    {
        m_Stage.List<A>(new WindowInfo { openAnimType = type, closeAnimType = type, animTime = 4 * Quarter });
        // Pausing stops game time, so an animation driven by it would stand still and fail the
        // checks below.
        m_Stage.Get<BaseComponent>().PauseGame();
        m_Stage.Step(1, Quarter);

        var form = m_Stage.Open<A>();
        m_Stage.Step(1, Quarter);
        AssertLook(form, x, y, scaleIn, alphaIn);
        m_Stage.Step(3, Quarter);
        AssertLook(form, 0, 0, 1, 1);

        form.CloseForm();
        m_Stage.Step(1, Quarter);
        AssertLook(form, x, y, scaleOut, alphaOut);
        m_Stage.Step(2, Quarter);
        // Three quarters into closing the form is still on the stack; only the fourth step removes
        // it.
        Assert.Equal("bg A", m_Stage.Stack());
        m_Stage.Step(1, Quarter);
        Assert.Equal("", m_Stage.Stack());
        Assert.Single(form.Calls, "close");
        // The removed form is back at its resting look and does not keep the last frame of the
        // animation.
        AssertLook(form, 0, 0, 1, 1);
    }

    [Fact]
    public void ListedNodesSlideBetweenTheirOffsetAndTheirRest()
    {
        var window = new WindowInfo { openAnimType = OpenAnimType.Position, closeAnimType = OpenAnimType.Position };
        var template = m_Stage.List<A>(window);
        // The list is filled after List because the node to move has to be found in the template
        // it returns.
        window.PoisitionMoveList = [new() { MoveNode = template.Find("Buy")!, OfficePos = new Vector3(0, -500, 0) }];

        // Closing leaves the node at its offset, -500. The second round shows that the rest
        // position is not taken from there, which would make the node drift further with each
        // opening.
        for (int opening = 0; opening < 2; opening++)
        {
            var form = m_Stage.Open<A>();
            var node = form.Object.Find("Buy")!;
            Assert.InRange(node.LocalPosition.Y, -500, -450);
            m_Stage.Run(0.5f);
            Assert.Equal(new Vector3(-200, 0, 0), node.LocalPosition);
            form.CloseForm();
            m_Stage.Run(0.5f);
            Assert.Equal((new Vector3(-200, -500, 0), ""), (node.LocalPosition, m_Stage.Stack()));
        }
    }

    private static void AssertLook(UIFormLogic form, float x, float y, float scale, float alpha)
    {
        var actual = new Vector4(form.Object.LocalPosition.XY(), form.Object.LocalScale.X, form.UIForm.canvasGroup.Alpha);
        // The four values are compared as one distance, with enough tolerance for the rounded
        // scale 1.0526.
        Assert.True(Vector4.Distance(new Vector4(x, y, scale, alpha), actual) < 0.001f, $"The form is at {actual}.");
    }
}
