namespace Delvara.Game.Services.Audio.Synth;

/// <summary>A one-pole smoothing filter: its low-pass output, and the rest as a high-pass.</summary>
public struct OnePole
{
    private readonly float _coefficient;
    private float _state;

    public OnePole(double cutoff, int rate)
    {
        _coefficient = (float)(1 - Math.Exp(-2 * Math.PI * cutoff / rate));
        _state = 0;
    }

    public float LowPass(float input)
    {
        _state += _coefficient * (input - _state);
        return _state;
    }

    public float HighPass(float input) => input - LowPass(input);
}

/// <summary>
/// A state-variable filter (trapezoidal form, stable while its cutoff moves), giving low-, band- and
/// high-pass outputs of one input at once.
/// </summary>
public struct StateVariableFilter
{
    private readonly int _rate;
    private float _ic1;
    private float _ic2;

    public StateVariableFilter(int rate)
    {
        _rate = rate;
        _ic1 = 0;
        _ic2 = 0;
    }

    public float Low { get; private set; }

    public float Band { get; private set; }

    public float High { get; private set; }

    /// <summary>Filters one sample at the given cutoff (Hz) and resonance (Q, 0.5 gentle, 5 ringing).</summary>
    public void Process(float input, double cutoff, double q)
    {
        double g = Math.Tan(Math.PI * Math.Min(cutoff, _rate * 0.45) / _rate);
        double k = 1 / q;
        double a1 = 1 / (1 + g * (g + k));
        double a2 = g * a1;
        double a3 = g * a2;
        double v3 = input - _ic2;
        double v1 = a1 * _ic1 + a2 * v3;
        double v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = (float)(2 * v1 - _ic1);
        _ic2 = (float)(2 * v2 - _ic2);
        Low = (float)v2;
        Band = (float)v1;
        High = (float)(input - k * v1 - v2);
    }
}
