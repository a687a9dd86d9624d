/*
 * Runs a game at a steady low frame rate and checks whether the resolution component shrinks the
 * screen and lengthens the fixed step.
 */
using KelvraGameFrame;

namespace Tarqoon.Tests;

public sealed class ResolutionTests
{
    [Theory]
    [InlineData(true, 20, 1080, 720, 1560, 0.04f)]
    [InlineData(true, 20, 720, 720, 2340, 0.04f)]
    [InlineData(true, 23, 1080, 1080, 2340, 0.02f)]
    [InlineData(false, 20, 1080, 1080, 2340, 0.02f)]
    public void ASlowGameIsScaledDownAfterTenSeconds(bool armed, int rate, int width, int newWidth, int newHeight, float step)
    {
        using var stage = new FrameworkStage(root => root.Add(new ResolutionComponent { isStartCheck = armed }));
        stage.Engine.ScreenSize = new Vector2(width, 2340);
        // At 20 frames a second this is 180 steps of 0.05 s, so nine seconds pass unchanged; the
        // next 40 steps cross the tenth. Height then follows width: 2340 * 720 / 1080 = 1560.
        stage.Step(9 * rate, 1f / rate);
        Assert.Equal(width, stage.Engine.ScreenSize.X);

        stage.Step(2 * rate, 1f / rate);
        Assert.Equal(rate, stage.Get<ResolutionComponent>().FPS, 0.01);
        Assert.Equal((new Vector2(newWidth, newHeight), step), (stage.Engine.ScreenSize, stage.Engine.FixedStep));
    }
}
