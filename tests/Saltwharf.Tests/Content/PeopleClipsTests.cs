/*
 * Checks that the feet in the walking and running clips do not skate when the body moves at the
 * pace stated for each clip. The test samples one clip length, takes the foot moving backwards
 * faster as the planted one, and adds up how far it slips over the ground.
 */
namespace Saltwharf.Tests.Content;

public sealed class PeopleClipsTests
{
    public static TheoryData<string, float> Gaits => new()
    {
        { nameof(PeopleClips.Walking), PeopleClips.WalkingPace },
        { nameof(PeopleClips.Running), PeopleClips.RunningPace },
    };

    [Theory]
    [MemberData(nameof(Gaits))]
    public void APlantedFootHoldsTheGroundAtTheClipsOwnPace(string name, float pace)
    {
        var clip = PeopleClips.All[Enum.Parse<HumanoidAnimation>(name)];
        const int Samples = 600;
        var (slid, covered, steps) = (0f, 0f, 0);
        var (wasPlanted, before) = (-1, new[] { Sole(clip, Joints.LeftLeg, 0), Sole(clip, Joints.RightLeg, 0) });
        for (var i = 1; i <= Samples; i++)
        {
            var (time, walked) = (clip.Length * i / Samples, pace * clip.Length / Samples);
            float[] now = [Sole(clip, Joints.LeftLeg, time), Sole(clip, Joints.RightLeg, time)];
            // The foot whose place ahead of the hips shrinks faster carries the body; if neither
            // moves back, the sample is skipped below.
            var planted = now[0] - before[0] < now[1] - before[1] ? 0 : 1;
            if (now[planted] < before[planted])
            {
                // Seen from the ground, the body moves on and the foot moves back under it.
                slid += Math.Abs(walked + now[planted] - before[planted]);
                covered += walked;
                // Starting from -1, the first planted sample counts as a step. Left then right
                // gives 2, but left, right, left would give 3.
                steps += planted == wasPlanted ? 0 : 1;
                wasPlanted = planted;
            }

            before = now;
        }

        Assert.Equal(2, steps);
        // Over one metre of ground, the planted feet may slip ten centimetres in total.
        Assert.InRange(slid / covered, 0, 0.1f);
    }

    /// <summary>How far ahead of the hips the sole of a foot is.</summary>
    private static float Sole(AnimationClip clip, string leg, float time)
    {
        var angle = clip.AnglesAt(leg, time)!.Value;
        return Rotations.Euler(angle).Rotate(new Vector3(0, -BodyModel.HipHeight, BodyModel.SoleAhead)).Z;
    }
}
