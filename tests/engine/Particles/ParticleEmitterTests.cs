/*
 * Advances an emitter frame by frame in the rig that the class inherits, and checks where its
 * particles are and when they end.
 */
namespace Quayside.Engine.Tests;

public sealed class ParticleEmitterTests : EngineRig
{
    [Fact]
    public void A_burst_flies_fades_and_dies_without_drawing_on_the_games_chance()
    {
        var emitter = Playing(new ParticleStyle { Burst = 5, Lifetime = 1, OutwardSpeed = 2 });
        RunFor(0.75f);
        Assert.Equal(5, emitter.Particles.Length);
        // Speed 2 for 0.75 seconds makes 1.5 units.
        Assert.Equal(1.5f, emitter.Particles[0].Position.Length(), 0.05f);
        Assert.Equal(0.5f, emitter.Particles[0].Colour.A, 0.05f);

        RunFor(0.3f);
        Assert.True(emitter.Particles.IsEmpty);
        Assert.False(emitter.IsPlaying);
        // The game's generator must still give the first number of seed 1, so no particle may draw
        // from it.
        Assert.Equal(new Random(1).Next(0, int.MaxValue), Rng.Range(0, int.MaxValue));
    }

    [Fact]
    public void A_trail_is_laid_evenly_along_the_way_but_not_at_rest_or_across_a_jump()
    {
        var emitter = Playing(new ParticleStyle { PerUnitTravelled = 2, Lifetime = 10 });
        emitter.Loops = true;
        RunFor(2);
        emitter.Node.Position = new Vector3(2, 0, 0);
        Step();
        emitter.Node.Position = new Vector3(50, 0, 0);
        Step();

        // Two per unit over 2 units means one each 0.5. The rest before and the jump of 48 units
        // add none.
        Assert.Equal([0.5f, 1, 1.5f, 2], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    private static ParticleEmitter Playing(ParticleStyle style) =>
        Scenes.Add(new Node("effect")).Add(new ParticleEmitter { Style = style, PlaysAtOnce = true });
}
