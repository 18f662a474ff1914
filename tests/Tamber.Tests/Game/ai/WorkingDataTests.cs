/*
 * Checks the flag arithmetic of the working data: raising, clearing and testing bit masks in one
 * integer.
 */
using TamberGame.Logic.AI;

namespace Tamber.Tests.Game.AI;

public sealed class WorkingDataTests
{
    [Fact]
    public void Bits_are_raised_cleared_and_tested_as_whole_sets()
    {
        var data = new BaseWorkingData();
        data.SetPrecondition(Precondition.BLOW | Precondition.INHALE);
        data.RemovePrecondition(Precondition.INHALE);

        Assert.Equal(Precondition.BLOW, data.m_Precondition);
        // One of the two bits is missing, so the test fails: all the bits asked for must be set,
        // not just some.
        Assert.False(data.HasPrecondition(Precondition.BLOW | Precondition.INHALE));
        Assert.True(data.HasPrecondition(Precondition.BLOW));
        // The empty mask asks for nothing, so it holds whatever is set.
        Assert.True(data.HasPrecondition(0));

        // Clearing a bit that is not set, or every flag at once, leaves nothing behind and nothing negative.
        data.RemovePrecondition(Precondition.TERRIFY);
        Assert.Equal(Precondition.BLOW, data.m_Precondition);
        data.SetPrecondition(Precondition.ADHESIVE_TAPE_SEAL | Precondition.WAIT);
        data.RemovePrecondition(1023);
        Assert.Equal(0, data.m_Precondition);
    }
}
