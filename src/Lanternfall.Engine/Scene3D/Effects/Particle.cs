/*
 * Works out a particle's whole state from its emitter, index, effect age and seed, keeping nothing
 * from one frame to the next. The constructor settles seed, life and age; the batch checks IsAlive
 * before it reads the rest. Random values come from Lot, which hashes the particle's seed with a
 * trait, so repeated calls agree. Key and ColorAt are static because trails use them without a
 * particle.
 */
namespace Lanternfall.Engine.Scene3D;

/// <summary>One particle at one instant, in its emitter's space.</summary>
internal readonly struct Particle
{
    private readonly Emitter mEmitter;
    private readonly uint mSeed;
    private readonly float mOrder;
    private readonly float mLife;

    /// <summary>The time that drives its turning: a particle that is the same one in every loop turns on.</summary>
    private readonly float mTurnTime;

    public Particle(Emitter emitter, int index, float effectAge, uint effectSeed)
    {
        mEmitter = emitter;
        // Stays below 1: four particles get 0, 0.25, 0.5 and 0.75, so an even ring never puts its
        // last on its first.
        mOrder = (float)index / emitter.Count;
        var elapsed = effectAge - emitter.Delay - emitter.Over * mOrder;
        // The period is the longest life: with a Life.Y of 2 and 5 seconds elapsed, loops is 2 and
        // Age 1. A shorter-lived particle stays dead until the next period.
        var loops = emitter.Loop && elapsed > 0 ? (int)(elapsed / emitter.Life.Y) : 0;
        var isSteady = emitter.Over == 0;

        // Must precede the first Draw, as Lot reads mSeed. Leaving out the loop count gives a
        // steady particle the same lots in every loop.
        mSeed = Scramble(Scramble(effectSeed + (isSteady ? 0 : (uint)loops << 16)) + (uint)index);
        mLife = Draw(emitter.Life, Trait.Life);
        Age = elapsed - loops * emitter.Life.Y;
        mTurnTime = isSteady ? elapsed : Age;
    }

    /// <summary>The things that a particle draws by lot, each independently of the others.</summary>
    private enum Trait : uint
    {
        /// <summary>
        /// A trait's number enters the hash, so reordering these changes the look of existing
        /// effects.
        /// </summary>
        Life, Size, Angle, Spin, Bearing, Ring, Outward, Scatter, Heading, Climb, Sway, BoxX, BoxY, BoxZ,
    }

    public float Age { get; }

    public bool IsAlive => Age >= 0 && Age < mLife;

    /// <summary>The share of its life that has passed.</summary>
    public float Progress => Age / mLife;

    public float Size => Key(mEmitter.Size, Progress) * (1 - mEmitter.Vary * Lot(Trait.Size));

    public float Aspect => Key(mEmitter.Aspect, Progress);

    /// <summary>In radians.</summary>
    public float Angle =>
        float.DegreesToRadians(Draw(mEmitter.Angle, Trait.Angle) + Draw(mEmitter.Spin, Trait.Spin) * mTurnTime);

    public static float Key(float[] keys, float progress)
    {
        var (before, after, fraction) = Locate(keys.Length, progress);
        return float.Lerp(keys[before], keys[after], fraction);
    }

    public static Vector4 ColorAt(Emitter emitter, float progress)
    {
        var (before, after, fraction) = Locate(emitter.Color.Length, progress);
        return new(Vector3.Lerp(emitter.Color[before], emitter.Color[after], fraction), Key(emitter.Alpha, progress));
    }

    /// <summary>Where it is, or will be a little later.</summary>
    public Vector3 Position(float ahead = 0)
    {
        var bearing = MathF.Tau * (mEmitter.Even ? mOrder : Lot(Trait.Bearing));
        var outward = Level(bearing + float.DegreesToRadians(mEmitter.Orbit) * (mTurnTime + ahead));
        var box = new Vector3(Lot(Trait.BoxX), Lot(Trait.BoxY), Lot(Trait.BoxZ)) * 2 - Vector3.One;
        var birthplace = outward * Draw(mEmitter.Ring, Trait.Ring) + box * mEmitter.Box + mEmitter.Travel * mOrder;

        // Gathering counts down to 0 at death, where flight and gravity add nothing and only sway
        // keeps the particle off its birthplace.
        var time = mEmitter.Gather ? mLife - Age - ahead : Age + ahead;
        // The integral of a decaying speed: with a Drag of 2, the distance approaches half the
        // starting speed. Gravity is not damped.
        var coasting = mEmitter.Drag > 0 ? (1 - MathF.Exp(-mEmitter.Drag * time)) / mEmitter.Drag : time;
        var velocity = mEmitter.Velocity + outward * Draw(mEmitter.Outward, Trait.Outward) + ScatterVelocity();
        return birthplace + velocity * coasting - Vector3.UnitY * (mEmitter.Gravity * time * time / 2) + Wander(time);
    }

    private static (int Before, int After, float Fraction) Locate(int keyCount, float progress)
    {
        // Three keys at progress 0.75 give place 1.5: halfway between keys 1 and 2. At progress 1
        // the Min keeps the second index in the array, which needs at least one key.
        var place = Maths.Clamp01(progress) * (keyCount - 1);
        return ((int)place, Math.Min((int)place + 1, keyCount - 1), place % 1);
    }

    private static Vector3 Level(float bearing) => new(MathF.Sin(bearing), 0, MathF.Cos(bearing));

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }

    private Vector3 ScatterVelocity()
    {
        if (mEmitter.Scatter == Vector2.Zero)
            return Vector3.Zero;

        // An evenly drawn height, with the level part scaled to unit length, spreads directions
        // evenly over the sphere instead of crowding the poles.
        var climb = Lot(Trait.Climb) * 2 - 1;
        var direction = Level(MathF.Tau * Lot(Trait.Heading)) * MathF.Sqrt(1 - climb * climb) + Vector3.UnitY * climb;
        return direction * Draw(mEmitter.Scatter, Trait.Scatter);
    }

    private Vector3 Wander(float time) => mEmitter.Sway == 0
        ? Vector3.Zero
        : Vector3.Sin(new Vector3(2.1f, 1.3f, 1.7f) * (time + 100 * Lot(Trait.Sway))) * mEmitter.Sway;

    private float Draw(Vector2 range, Trait trait) => float.Lerp(range.X, range.Y, Lot(trait));

    /// <summary>From 0 to 1. It never touches the game's generator, so drawing cannot change a battle.</summary>
    private float Lot(Trait trait) => Scramble(mSeed + (uint)trait * 0x9E3779B9) / (float)uint.MaxValue;
}
