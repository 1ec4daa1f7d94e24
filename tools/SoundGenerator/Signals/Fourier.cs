/*
 * Transforms arrays of complex numbers in place, and convolves by multiplying spectra. Convolve
 * takes raw values but an already transformed spectrum of the same length, which it leaves
 * unchanged for reuse. The result wraps round the array, so a caller who wants no wrapping must
 * leave enough zeros at the end of the values.
 */
using System.Numerics;

namespace LanternPost.SoundGenerator.Signals;

/// <summary>The fast Fourier transform, in place, for lengths that are a power of two.</summary>
internal static class Fourier
{
    public static void Forward(Complex[] values) => Transform(values, -Math.Tau);

    /// <summary>Convolves a signal with another that has already been through <see cref="Forward"/>.</summary>
    public static void Convolve(Complex[] values, Complex[] spectrum)
    {
        Forward(values);
        for (int i = 0; i < values.Length; i++)
        {
            // Going forward and back multiplies everything by the length, so it is divided out
            // here.
            values[i] *= spectrum[i] / values.Length;
        }

        Transform(values, Math.Tau);
    }

    private static void Transform(Complex[] values, double turn)
    {
        // Counts in step with i but with the bits mirrored, carrying downwards from the top bit:
        // for length 8, i = 1, 2, 3 gives 4, 2, 6.
        for (int i = 1, reversed = 0; i < values.Length; i++)
        {
            int bit = values.Length >> 1;
            for (; (reversed & bit) != 0; bit >>= 1)
            {
                reversed ^= bit;
            }

            reversed ^= bit;
            // Swaps each pair once; without the test the second visit would undo the first.
            if (i < reversed)
            {
                (values[i], values[reversed]) = (values[reversed], values[i]);
            }
        }

        // Joins transforms of length half into ones twice as long, until one spans the array.
        for (int half = 1; half < values.Length; half *= 2)
        {
            var step = Complex.FromPolarCoordinates(1, turn / (2 * half));
            for (int start = 0; start < values.Length; start += 2 * half)
            {
                var twiddle = Complex.One;
                for (int i = start; i < start + half; i++, twiddle *= step)
                {
                    var odd = values[i + half] * twiddle;
                    (values[i], values[i + half]) = (values[i] + odd, values[i] - odd);
                }
            }
        }
    }
}
