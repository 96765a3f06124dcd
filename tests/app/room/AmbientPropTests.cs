/*
 * Runs each prop in a bare TestEngine, or in a RoomRig where a local player is needed, and steps
 * time to just before or after the moment a change is due. Chance is controlled through the Dice
 * properties, with scripted values or a seeded Random, so the results repeat. Times in the tests
 * add up from the start of the scene, so changing one Advance shifts the checks after it.
 */
namespace Zuno.App.Tests.Room;

/// <summary>The ambient props and the volumes that react to the local player, each in a small scene of its own.</summary>
public sealed class AmbientPropTests
{
    [Fact]
    public void AGroupWithFewerLightsThanItsCountLightsThemAllAlongTheCurveAndThenGoesDark()
    {
        using var engine = new TestEngine();
        var lights = Enumerable.Range(0, 4).Select(index => new SceneObject($"Dot {index}").With(new MeshRenderer { Material = new Material() })).ToArray();
        // The brightness rises from 0 to 3 at the middle of the blink and falls back to 0 at its
        // end.
        var curve = new Curve([0, 0.5f, 1], [new Vector4(0), new Vector4(3), new Vector4(0)]);
        var group = Stage.Add(new SceneObject("Flares", lights)
            .With(new RandomBlinkComponent { BlinkDuration = 1, BlinkDelay = 1, BlinkBrightnessCurve = curve })
            .With(new RandomBlinkSystem()));
        var blink = group.Get<RandomBlinkComponent>()!;
        engine.Step(2);
        Assert.Equal(4, blink.Lights.Count);
        Assert.All(blink.Lights, light => Assert.Equal(0, light.OwnMaterial.Brightness));

        // Just past the delay of one second, so the blink has begun.
        engine.Advance(1.05f);
        Assert.Equal(BlinkState.Blink, blink.State);
        // Four different targets among four lights means that no light was picked twice to make up
        // the count.
        Assert.Equal(4, blink.TargetLights.Distinct().Count());
        // About 1.5 seconds in all, half way through the blink, where the curve is near its peak
        // of 3.
        engine.Advance(0.45f);
        Assert.All(blink.Lights, light => Assert.InRange(light.OwnMaterial.Brightness, 2.5f, 3));

        // About 2.1 seconds in all: a delay of one second and a blink of one second are over, and
        // the group waits again.
        engine.Advance(0.6f);
        Assert.Equal(BlinkState.Wailt, blink.State);
        Assert.All(blink.Lights, light => Assert.Equal(0, light.OwnMaterial.Brightness));
    }

    [Fact]
    public void AProjectorThrowsItsDiceEveryHalfSecondFromHalfASecondOnAndChangesOnlyAboveAHalf()
    {
        using var engine = new TestEngine();
        var animator = new Animator();
        // The flag starts true so that the first throw, which must clear it, leaves a visible
        // change.
        animator.SetFlag("NeedChange", true);
        Stage.Add(new SceneObject("Projector").With(animator).With(new ProjectorsMoveSystem { Dice = new Throws(0.5, 0.5001, 0.2, 1) }));
        engine.Step();
        engine.Advance(0.45f);
        Assert.True(animator.GetFlag("NeedChange"), "The dice were thrown before half a second.");

        var flags = new List<bool>();
        for (var throws = 0; throws < 4; throws++)
        {
            // Checks fall near 0.95, 1.45, 1.95 and 2.45 seconds, so each step takes in one throw.
            // Exactly 0.5 gives false and 0.5001 gives true.
            engine.Advance(0.5f);
            flags.Add(animator.GetFlag("NeedChange"));
        }

        Assert.Equal([false, true, false, true], flags);
    }

    [Fact]
    public void AsteroidsComeInWavesOfOneToOneLessThanTheMaximumAndEndInATrigger()
    {
        using var engine = new TestEngine();
        var template = new SceneObject("Rock").With(new Collider { Shape = ColliderShape.Sphere(0.5f) });
        template.SetActive(false);
        var field = new SceneObject("Field");
        var spawner = new TGAsteroidsSpawner
        {
            AsteroidTemplates = [template],
            Parent = field,
            SpeedMin = new Vector3(0, 0, 2),
            SpeedMax = new Vector3(0, 0, 2),
            SpawnOnStart = 3,
            Dice = new Random(7),
        };
        var volume = new SceneObject("Spawn volume", template).With(new Collider { Shape = ColliderShape.Box(new Vector3(10, 2, 2)), IsTrigger = true }).With(spawner);
        var sink = new SceneObject("Sink").With(new Collider { Shape = ColliderShape.Box(new Vector3(40, 40, 2)), IsTrigger = true });
        sink.Transform.Position = new Vector3(0, 0, 20);
        Stage.Add(field);
        Stage.Add(volume);
        Stage.Add(sink);
        engine.Step(2);
        Assert.Equal(3, field.Children.Count);
        // The spawn box is 10 wide and centred on zero, so X lies between -5 and 5.
        Assert.All(field.Children, rock => Assert.InRange(rock.Transform.Position.X, -5, 5));

        var waves = new List<int>();
        for (var wave = 0; wave < 40; wave++)
        {
            var before = field.Children.Count;
            // Random.Next leaves out its upper bound, so the largest wave is one less than
            // SpawnMax. Forty throws from a fixed seed are enough to meet both ends, 1 and 4.
            spawner.Spawn(spawner.Dice.Next(spawner.SpawnMin, spawner.SpawnMax));
            waves.Add(field.Children.Count - before);
        }

        Assert.InRange(waves.Min(), 1, 1);
        Assert.InRange(waves.Max(), 4, 4);

        // With no more waves, every rock drifts into the sink and is gone.
        spawner.Enabled = false;
        // The longest way is from Z -1 to the sink's near face at 19, which takes 10 seconds at
        // speed 2, so 12 leave a margin.
        engine.Advance(12);
        Assert.DoesNotContain(field.Children, rock => rock.Get<TGAsteroid>() is not null && !rock.IsDestroyed);
    }

    [Fact]
    public void VolumesReactToTheLocalPlayerAloneAndASoundRepeatsWhileThePlayerStays()
    {
        using var rig = new RoomRig(extra: () => [Course.Build()]);
        // The error is announced in advance because the Visability list below holds a null entry.
        // The remaining object must still be switched.
        rig.Engine.ExpectError("Missed reference!!!");
        var (shown, hidden) = (new SceneObject("Shown in the volume"), new SceneObject("Hidden in the volume"));
        var sound = new ProximitySound { repeatTimeInSeconds = 120 };
        var volume = new SceneObject("Volume", shown, hidden)
            .With(new Collider { Shape = ColliderShape.Box(new Vector3(4, 4, 4)), IsTrigger = true })
            .With(new Visability { objects = [shown, null] })
            .With(new HideVisability { objects = [hidden] })
            .With(new SoundEmitter())
            .With(sound);
        volume.Transform.Position = Course.Start + new Vector3(0, 1, 10);
        Stage.Add(volume);
        // The stranger stands in the volume from the start while the local player is away, so the
        // first asserts fail if any player can trigger it.
        var stranger = Stage.Add(RoomRig.PlayerFixture());
        stranger.Transform.Position = volume.Transform.Position + Direction.Down;
        rig.Body.Transform.Position = Course.Start;
        rig.Engine.Step(3);
        Assert.False(shown.Active);
        Assert.True(hidden.Active);

        // The volume's centre is 1 above the floor, so one unit down puts the player's feet on the
        // ground inside it.
        rig.Body.Transform.Position = volume.Transform.Position + Direction.Down;
        rig.Engine.Step(3);
        Assert.True(shown.Active);
        Assert.False(hidden.Active);
        Assert.InRange(sound.nextPlayTime, 120, 120.5f);

        // Played at 0, 120 and 240 seconds: the next one is due at 360.
        rig.Engine.Advance(300);
        Assert.InRange(sound.nextPlayTime, 360, 360.5f);

        rig.Body.Transform.Position = Course.Start;
        rig.Engine.Step(3);
        Assert.False(shown.Active);
        Assert.True(hidden.Active);
        Assert.False(sound.playerPresent);
    }

    /// <summary>Dice that come up with the given values in turn.</summary>
    private sealed class Throws(params double[] values) : Random
    {
        private int next;

        /// <summary>
        /// The index wraps round, so after the last value the first comes again and extra throws do
        /// not fail.
        /// </summary>
        public override double NextDouble() => values[next++ % values.Length];
    }
}
