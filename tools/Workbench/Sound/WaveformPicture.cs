/*
 * Turns a finished DuelRecording into a PNG. Write first has Place lay out the cue labels, because
 * the number of label rows decides the picture's height, and then paints from back to front: ruled
 * levels, waveform, the split between duel and tail, and the cues. Time maps to x in the same way
 * throughout, as Margin plus seconds times PixelsPerSecond, which keeps cues in line with the
 * sound beneath them. One paint object is shared by all the drawing, so each step sets its colour
 * before it draws.
 */
using SkiaSharp;
using Tamber.Desktop.Ui;
using Tamber.Engine;

namespace Tamber.Workbench.Sound;

/// <summary>
/// A recording drawn as its waveform over time, with full scale and the limiter's threshold ruled across it and a
/// line at each cue, labelled with the sound's id and name: the duel's cues in one colour, the voices in another and
/// the tail's in a third.
/// </summary>
static class WaveformPicture
{
    /// <summary>
    /// One pixel column stands for 1/60 of a second of sound; waveform, split and cues all use this
    /// scale.
    /// </summary>
    const int PixelsPerSecond = 60;
    const int LeastWidth = 2400;

    /// <summary>Room on the right for the label of a cue at the very end.</summary>
    const int LastLabelRoom = 260;
    const int Margin = 40,
        TitleHeight = 70,
        WaveHeight = 520,
        LabelRow = 26;
    const float LabelSize = 19,
        TitleSize = 30;

    /// <summary>The blowers' and breathers' voices, which a duel plays every cycle.</summary>
    public static bool IsVoice(int id) => id is >= 1004 and <= 1007;

    static readonly SKColor Ground = new(0x1E, 0x17, 0x3A),
        Wave = new(0xB8, 0xC4, 0xFF),
        Loud = new(0x6A, 0x7C, 0xE8),
        FullScale = new(0xFF, 0x50, 0x50),
        Threshold = new(0xFF, 0xB0, 0x40),
        DuelCue = new(0xFF, 0xD2, 0x3F),
        VoiceCue = new(0xFF, 0x7E, 0xC0),
        TailCue = new(0x4F, 0xE0, 0xC0),
        Ink = new(0xF2, 0xEE, 0xFF);

    public static void Write(string path, DuelRecording recording, string title)
    {
        // A recording of 60 seconds gives 3600 + 80 + 260 = 3940 pixels; one of 30 seconds would
        // give 2140 and is widened to 2400.
        int width = Math.Max(LeastWidth, (int)(recording.Seconds * PixelsPerSecond) + 2 * Margin + LastLabelRoom);
        List<(float X, int Row, DuelRecording.Cue Cue)> labels = Place(recording);
        // Max throws on an empty list, so a recording without cues is given one empty row.
        int rows = labels.Count == 0 ? 1 : labels.Max(l => l.Row) + 1;
        int height = TitleHeight + WaveHeight + Margin + rows * LabelRow + Margin;

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(Ground);
        SkiaTextMeasurer fonts = SkiaTextMeasurer.Install();
        using var paint = new SKPaint { IsAntialias = true };

        paint.Color = Ink;
        canvas.DrawText(title, Margin, TitleHeight - 24, SKTextAlign.Left, fonts.Font(TitleSize, true), paint);

        // The wave's band is centred on y = 330 and full scale reaches 256 pixels either way, 4
        // short of the band's edge. Y turns levels upside down because y grows downwards: Y(1) is
        // 74 and Y(-1) is 586.
        float middle = TitleHeight + WaveHeight / 2f;
        float half = WaveHeight / 2f - 4;
        float Y(float level) => middle - level * half;
        Rule(canvas, paint, FullScale, width, Y(1), Y(-1));
        Rule(canvas, paint, Threshold, width, Y(AudioMixer.LimitThreshold), Y(-AudioMixer.LimitThreshold));

        float secondsPerPixel = 1f / PixelsPerSecond;
        IReadOnlyList<float> s = recording.Samples;
        int frames = s.Count / AudioMixer.Channels;
        for (int x = Margin; x < width - Margin; x++)
        {
            // The frames that fall within this pixel's 1/60 of a second. Both ends use the same
            // formula, so one column starts where the last one stopped and no frame is skipped or
            // counted twice.
            int from = (int)((x - Margin) * secondsPerPixel * AudioMixer.SampleRate);
            int to = Math.Min(frames, (int)((x - Margin + 1) * secondsPerPixel * AudioMixer.SampleRate));
            // The sound has run out; the rest of the width stays empty. It also keeps the RMS
            // division below from dividing by zero.
            if (from >= to)
                break;
            // Starting from 0 makes every peak line touch the middle, even where all the samples
            // lie on one side of it.
            float low = 0,
                high = 0,
                energy = 0;
            for (int f = from; f < to; f++)
            for (int c = 0; c < AudioMixer.Channels; c++)
            {
                float v = s[f * AudioMixer.Channels + c];
                low = MathF.Min(low, v);
                high = MathF.Max(high, v);
                energy += v * v;
            }
            // The RMS over both channels together. It is drawn after the peaks so that the brief
            // extremes show as a paler fringe around the body of the sound.
            float rms = MathF.Sqrt(energy / ((to - from) * AudioMixer.Channels));
            paint.Color = Wave;
            canvas.DrawLine(x, Y(high), x, Y(low), paint);
            paint.Color = Loud;
            canvas.DrawLine(x, Y(rms), x, Y(-rms), paint);
        }

        float split = Margin + recording.DuelSeconds * PixelsPerSecond;
        paint.Color = Ink;
        canvas.DrawLine(split, TitleHeight, split, height - Margin, paint);
        canvas.DrawText(
            "the duel",
            split - 10,
            TitleHeight + 20,
            SKTextAlign.Right,
            fonts.Font(LabelSize, true),
            paint
        );
        canvas.DrawText(
            "the table's other sounds",
            split + 10,
            TitleHeight + 20,
            SKTextAlign.Left,
            fonts.Font(LabelSize, true),
            paint
        );

        float labelsTop = TitleHeight + WaveHeight + Margin;
        foreach ((float x, int row, DuelRecording.Cue cue) in labels)
        {
            paint.Color = Colour(cue);
            // Row 0 has its baseline at 630 + 26 - 6 = 650, and the cue's line stops at 631, just
            // above its own text.
            float baseline = labelsTop + (row + 1) * LabelRow - 6;
            canvas.DrawLine(x, TitleHeight, x, baseline - LabelSize, paint);
            canvas.DrawText(Label(cue), x + 2, baseline, SKTextAlign.Left, fonts.Font(LabelSize, false), paint);
        }

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        png.SaveTo(file);
    }

    static void Rule(SKCanvas canvas, SKPaint paint, SKColor colour, int width, float top, float bottom)
    {
        paint.Color = colour;
        canvas.DrawLine(Margin, top, width - Margin, top, paint);
        canvas.DrawLine(Margin, bottom, width - Margin, bottom, paint);
    }

    /// <summary>Each label in the first row where it clears the one before it.</summary>
    static List<(float X, int Row, DuelRecording.Cue Cue)> Place(DuelRecording recording)
    {
        // Must be the font that Write draws the labels with, or the measured widths would not
        // match the text.
        SKFont font = SkiaTextMeasurer.Install().Font(LabelSize, false);
        var rowEnds = new List<float>();
        var placed = new List<(float, int, DuelRecording.Cue)>();
        foreach (DuelRecording.Cue cue in recording.Cues)
        {
            float x = Margin + cue.Seconds * PixelsPerSecond;
            // rowEnds holds the right end of the last label in each row. This works because cues
            // are noted in time order, so x never goes back. With a first label at x = 100 that is
            // 80 wide, the row ends at 188: a cue at 130 opens row 1, and one at 220 returns to
            // row 0.
            int row = rowEnds.FindIndex(end => end < x);
            if (row < 0)
            {
                row = rowEnds.Count;
                // Only makes the slot; the real end is stored just below.
                rowEnds.Add(0);
            }
            rowEnds[row] = x + font.MeasureText(Label(cue)) + 8;
            placed.Add((x, row, cue));
        }
        return placed;
    }

    /// <summary>
    /// Voices recur so often that they show the id alone, which keeps their labels narrow and the
    /// rows few.
    /// </summary>
    static string Label(DuelRecording.Cue cue) => IsVoice(cue.Id) ? $"{cue.Id}" : $"{cue.Id} {cue.Name}";

    /// <summary>
    /// The tail is tested first, so a voice heard only there gets the tail's colour.
    /// </summary>
    static SKColor Colour(DuelRecording.Cue cue) =>
        !cue.InDuel ? TailCue
        : IsVoice(cue.Id) ? VoiceCue
        : DuelCue;
}
