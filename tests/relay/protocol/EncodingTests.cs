/*
 * Checks the relay's message encoding by writing values and reading them back. Plain values must
 * return equal, rotations may lose a little precision, and a damaged object state must either load
 * completely or leave nothing behind. The last two are tried on many random inputs.
 */
using CsCheck;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Tests;

public sealed class EncodingTests
{
    [Fact]
    public void EveryKindOfValueSurvivesTheWire()
    {
        object?[] values =
            [null, true, int.MinValue, 2f, "", "żółć 🎉", new Vector3(1, -2, 3), new[] { 0.5f }, new[] { true, false }];
        Assert.Equal(values, values.Select(value => RoundTrip(new MessageWriter().Argument(value)).ToArgument()));
        // NaN is the exception to an equal round trip: it comes back as 0.
        Assert.Equal(0f, RoundTrip(new MessageWriter().Float(float.NaN)).ToArgument());
    }

    [Fact]
    public void APackedRotationIsWithinHalfADegree() => Gen.Float[-7, 7].Array[3].Sample(angles =>
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(angles[0], angles[1], angles[2]);
        var packed = RoundTrip(new MessageWriter().Placement(new Placement(Vector3.One, rotation))).Placement.Rotation;
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped. The dot is the cosine of half the angle between them, so a limit of 0.5 degrees
        // is compared with the cosine of 0.25 degrees.
        return MathF.Abs(Quaternion.Dot(rotation, packed)) > MathF.Cos(float.DegreesToRadians(0.5f) / 2);
    }, iter: 5000);

    [Fact]
    public void ADamagedStateIsAppliedWholeOrRefusedWhole()
    {
        var source = new ObjectState();
        // Mixes fixed-size and variable-length values, so that damage can strike lengths as well
        // as contents.
        object[] values = [new Vector3(1, 2, 3), "name", 300, new[] { 1f, 2f }, new[] { true }, 0.5f];
        for (var i = 0; i < values.Length; i++)
        {
            source.Set(i, new MessageWriter().Argument(values[i]).Bytes);
        }

        var sound = source.WriteTo(new MessageWriter(), everything: true).Bytes.ToArray();
        // Each sample overwrites one to four bytes at random places. A hit may write the byte
        // already there, so some samples stay sound and must load.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte).Array[1, 4].Sample(damage =>
        {
            var bytes = sound.ToArray();
            Array.ForEach(damage, hit => bytes[hit.Item1] = hit.Item2);
            var state = new ObjectState();
            var message = new MessageReader(bytes);
            try
            {
                state.ReadFrom(ref message);
                // Turns each accepted value into its argument. If one fails here, the state
                // already has entries, so the catch below returns false and the sample fails.
                Enumerable.Range(0, state.Count).ToList().ForEach(i => state[i].Value.ToArgument());
                return true;
            }
            catch (ProtocolException)
            {
                // A refused message must leave the fresh state empty; a count above 0 would mean
                // that part of it had been applied.
                return state.Count == 0;
            }
        }, iter: 20_000, threads: 1);
    }

    private static WireValue RoundTrip(MessageWriter written) => new MessageReader(written.Bytes.ToArray()).Value();
}
