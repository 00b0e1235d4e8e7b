namespace Engine;

/// <summary>The current runtime's random generator; seed it for repeatable runs and tests.</summary>
public static class Rand
{
    private static System.Random Generator => App.Random;

    public static void Seed(int seed) => App.Random = new System.Random(seed);

    /// <summary>Uniform in [0,1], both ends included.</summary>
    public static float Value => Generator.Next(0, 0x1000001) / (float)0x1000000;

    /// <summary>Uniform float in [a,b], both ends included.</summary>
    public static float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>Uniform int in [a,b); a when b ≤ a. Never overflows.</summary>
    public static int Range(int a, int b)
    {
        if (b <= a) return a;
        return (int)(a + Generator.NextInt64((long)b - a));
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            var dir = OnUnitSphere;
            return dir * MathF.Cbrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            // Normal deviates give a uniform direction.
            Vector3 v;
            do v = new Vector3(Gauss(), Gauss(), Gauss()); while (v.LengthSquared() < 1e-8f);
            return Vector3.Normalize(v);
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            float a = Range(0f, MathF.PI * 2f);
            float r = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }

    private static float Gauss()
    {
        double u1 = 1.0 - Generator.NextDouble();
        double u2 = Generator.NextDouble();
        return (float)(Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Cos(2.0 * Math.PI * u2));
    }
}
