using SkiaSharp;

namespace Pelorix.Engine;

/// <summary>An animated GIF as a picture that shows one of its frames. A frame is decoded only when it is drawn.</summary>
public sealed class GifClip : IPicture, IDisposable
{
    // By convention a frame with next to no delay lasts a tenth of a second.
    const int ShortestDelayMilliseconds = 20;
    const float DefaultDelaySeconds = 0.1f;

    readonly SKCodec codec;
    readonly float[] frameEnds;
    SKBitmap? bitmap;
    int decodedFrame = -1;

    GifClip(SKCodec codec)
    {
        this.codec = codec;
        (Width, Height) = (codec.Info.Width, codec.Info.Height);
        var end = 0f;
        frameEnds = [.. codec.FrameInfo.Select(frame =>
            end += frame.Duration < ShortestDelayMilliseconds ? DefaultDelaySeconds : frame.Duration / 1000f)];
    }

    public float Width { get; }

    public float Height { get; }

    public float Seconds => frameEnds[^1];

    public int Frame { get; private set; }

    int IPicture.Version => Frame;

    /// <summary>Opens a shipped file; one that is missing or has no frame gives none, and a warning.</summary>
    public static GifClip? Load(string resource)
    {
        using var data = Resources.ReadBytes(resource) is { Length: > 0 } bytes ? SKData.CreateCopy(bytes) : null;
        var codec = data is null ? null : SKCodec.Create(data);
        if (codec is { FrameCount: > 0 }) return new GifClip(codec);

        codec?.Dispose();
        Log.Warning($"The clip {resource} cannot be read.");
        return null;
    }

    /// <summary>Goes to the frame that shows at a moment; past the end that is the last.</summary>
    public void Seek(float seconds)
    {
        var frame = 0;
        while (frame < frameEnds.Length - 1 && seconds >= frameEnds[frame]) frame++;
        Frame = frame;
    }

    public void Paint(SKCanvas canvas)
    {
        bitmap ??= new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (decodedFrame != Frame) Decode(bitmap);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        codec.Dispose();
        bitmap?.Dispose();
    }

    // A frame is painted over an earlier one. If that is not the one in the bitmap, the codec goes back for it.
    void Decode(SKBitmap target)
    {
        var buildsOnBitmap = decodedFrame >= 0 && codec.GetFrameInfo(Frame, out var info) && info.RequiredFrame == decodedFrame;
        codec.GetPixels(target.Info, target.GetPixels(), new SKCodecOptions(Frame, buildsOnBitmap ? decodedFrame : -1));
        target.NotifyPixelsChanged();
        decodedFrame = Frame;
    }
}
