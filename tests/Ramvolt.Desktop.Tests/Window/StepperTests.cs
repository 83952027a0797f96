namespace Ramvolt.Desktop.Tests;

public sealed class StepperTests
{
    int steps;

    Stepper NewStepper() => new(() => steps++);

    [Fact]
    public void A_step_taken_while_a_picture_is_filled_in_is_the_next_frames_and_not_one_more()
    {
        var stepper = NewStepper();
        for (int frame = 0; frame < 10; frame++)
        {
            // The clock has asked for one step a frame, and the game is at most one ahead of it.
            stepper.StepDue();
            Assert.Equal(frame + 1, steps);
            stepper.StepAhead();
            Assert.Equal(frame + 2, steps);
        }
    }

    [Fact]
    public void A_frame_that_catches_up_takes_each_step_it_owes_and_the_game_is_never_two_ahead()
    {
        var stepper = NewStepper();
        stepper.StepAhead();
        stepper.StepAhead();
        Assert.Equal(1, steps);

        // A stall: the clock asks for three steps before the next picture.
        stepper.StepDue();
        stepper.StepDue();
        stepper.StepDue();
        Assert.Equal(3, steps);
    }

    [Theory]
    [InlineData(new[] { 1, 1, 1 }, new[] { true, false, false })]
    [InlineData(new[] { 1, 2, 1 }, new[] { true, true, false })]
    [InlineData(new[] { 2, 2, 3 }, new[] { true, true, true })]
    [InlineData(new[] { 1, 0, 1 }, new[] { true, false, false })]
    public void A_frame_whose_clock_asked_for_more_than_the_step_taken_early_is_behind(int[] dueSteps, bool[] isBehind)
    {
        // Each frame: the steps that the clock asks for, then the picture, then the step taken while it is filled in.
        var stepper = NewStepper();
        for (int frame = 0; frame < dueSteps.Length; frame++)
        {
            for (int step = 0; step < dueSteps[frame]; step++)
                stepper.StepDue();
            Assert.Equal(isBehind[frame], stepper.IsBehind);
            stepper.StepAhead();
        }
    }
}
