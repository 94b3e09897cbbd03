namespace Tidemoor.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>When set, particles are tumbling copies of this mesh; otherwise flat, see <see cref="ParticleLooks"/>.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Whether flat particles lie on the ground plane rather than face the camera.</summary>
    public bool LieFlat { get; set; }

    /// <summary>Factors of the size at even steps from birth to death, such as <c>[0, 1, 1, 0]</c>.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Factors of a flat particle's opacity at even steps from birth to death.</summary>
    public float[] AlphaOverLife { get; set; } = [1, 1, 1, 0];

    public override Bounds Bounds
    {
        get
        {
            var reach =
                Math.Abs(Speed.Max) * Lifetime.Max + Math.Abs(Gravity) * Lifetime.Max * Lifetime.Max / 2 + 2 * Size.Max;
            return Bounds.FromCenter(
                (lowestBirth + highestBirth) / 2,
                highestBirth - lowestBirth + new Vector3(2 * reach)
            );
        }
    }

    protected override Material DefaultMaterial => Mesh is null ? ParticleLooks.Disc : Material.Lit;

    /// <summary>Where one particle is now, as the matrix of its mesh, and its colour.</summary>
    public (Matrix4x4 Matrix, Color Color) Evaluate(int index, Quaternion cameraRotation)
    {
        ref readonly var particle = ref particles[index];
        var age = clock - particle.Birth;
        var life = age / particle.Lifetime;

        var glide = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fall = Drag > 0 ? (age - glide) / Drag : age * age / 2;
        var position = particle.Origin + particle.Velocity * glide - Vector3.UnitY * (Gravity * fall);

        var turn = float.DegreesToRadians(particle.Angle + particle.Spin * age);
        var facing = LieFlat ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) : cameraRotation;
        var rotation = Mesh is null
            ? facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn)
            : Quaternion.CreateFromYawPitchRoll(turn, turn * 0.37f, 0);
        var matrix =
            Matrix4x4.CreateScale(particle.Size * Sample(SizeOverLife, life))
            * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;

        return (matrix, particle.Color.WithAlpha(particle.Color.A * Sample(AlphaOverLife, life)));
    }

    static float Sample(float[] steps, float life)
    {
        var at = Math.Clamp(life, 0, 1) * (steps.Length - 1);
        return float.Lerp(steps[(int)at], steps[Math.Min((int)at + 1, steps.Length - 1)], at % 1);
    }
}
