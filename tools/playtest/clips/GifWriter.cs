/*
 * Encode first builds a Palette from all frames, then maps each frame to palette indices, blanks
 * what has not changed, compresses the result and writes it in blocks. The palette has to see
 * every frame before the first is written, because the colour table stands in the header.
 * BitPacker holds the unfinished byte between codes of the compressor. Frames must match the first
 * in size, which is the size written for them all.
 */
using SkiaSharp;

namespace Pelorix.Playtest;

/// <summary>
/// Writes frames of one size as a looping GIF. All frames share one palette, made by median cut, and each frame after the
/// first carries only the pixels that changed, the rest being transparent.
/// </summary>
static class GifWriter
{
    /// <summary>
    /// The number of real colours, at indices 0 to 254, which leaves index 255 free for
    /// Transparent.
    /// </summary>
    const int Opaque = 255;
    const int Transparent = 255;
    const int CodeBits = 8;
    const int MaxCode = 4095;

    public static byte[] Encode(IReadOnlyList<SKBitmap> frames, float frameSeconds)
    {
        if (frames.Count == 0) throw new ArgumentException("A clip needs a frame.", nameof(frames));

        var (width, height) = (frames[0].Width, frames[0].Height);
        var palette = Palette.Of(frames);
        using var output = new MemoryStream();
        var writer = new BinaryWriter(output);
        writer.Write("GIF89a"u8);
        writer.Write((ushort)width);
        writer.Write((ushort)height);
        // 0xF7 announces a global table of 256 colours, so exactly that many must follow.
        writer.Write([0xF7, 0, 0]);
        foreach (var colour in palette.Colours)
        {
            writer.Write([colour.Red, colour.Green, colour.Blue]);
        }

        // The two zero bytes before the terminator are the loop count, where 0 means for ever.
        writer.Write([0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, 0, 0, 0]);

        // GIF counts delays in hundredths of a second, so 0.1 seconds become 10. The floor of 2
        // matters because many viewers play shorter delays much more slowly.
        var delay = (ushort)Math.Max(2, MathF.Round(frameSeconds * 100));
        byte[]? previous = null;
        foreach (var frame in frames)
        {
            var indices = palette.Map(frame);
            var shown = previous is null ? indices : Changes(indices, previous);
            // Keeps the full indices, not the blanked ones: a pixel left transparent still shows
            // its older colour, and the next comparison needs that colour.
            previous = indices;

            // Disposal 1: the next frame draws over this one.
            writer.Write([0x21, 0xF9, 4, 0x05]);
            writer.Write(delay);
            writer.Write([Transparent, 0, 0x2C, 0, 0, 0, 0]);
            writer.Write((ushort)width);
            writer.Write((ushort)height);
            writer.Write((byte)0);
            writer.Write((byte)CodeBits);
            WriteBlocks(writer, Compress(shown));
        }

        writer.Write((byte)0x3B);
        return output.ToArray();
    }

    static byte[] Changes(byte[] current, byte[] previous)
    {
        var changes = new byte[current.Length];
        for (int i = 0; i < current.Length; i++)
        {
            changes[i] = current[i] == previous[i] ? (byte)Transparent : current[i];
        }

        return changes;
    }

    /// <summary>
    /// LZW: the prefix is the code of the longest run seen so far, and it is written once the next
    /// pixel makes a run that the table lacks. The input needs at least one pixel.
    /// </summary>
    static byte[] Compress(byte[] indices)
    {
        const int clear = 1 << CodeBits, end = clear + 1;
        var bits = new BitPacker();
        var table = new Dictionary<int, int>();
        // New codes are numbered from 258, after the 256 indices, clear (256) and end (257).
        int last = end, width = CodeBits + 1, prefix = indices[0];
        bits.Write(clear, width);
        for (int i = 1; i < indices.Length; i++)
        {
            // An index takes 8 bits, so prefix and index cannot overlap in the key.
            var key = (prefix << 8) | indices[i];
            if (table.TryGetValue(key, out var code))
            {
                prefix = code;
                continue;
            }

            bits.Write(prefix, width);
            table[key] = ++last;
            // Adding code 512 is what widens codes from 9 to 10 bits; while 511 is the highest, 9
            // still suffice.
            if (last >= 1 << width) width++;
            // Starts afresh before a code could need 13 bits, which GIF does not allow. The
            // current pixel is not lost, as it becomes the next prefix.
            if (last == MaxCode)
            {
                bits.Write(clear, width);
                table.Clear();
                (last, width) = (end, CodeBits + 1);
            }

            prefix = indices[i];
        }

        bits.Write(prefix, width);
        bits.Write(end, width);
        return bits.ToArray();
    }

    /// <summary>
    /// Each block has its length in one byte before it, and a zero length ends the data: 600 bytes
    /// go out as 255, 255 and 90.
    /// </summary>
    static void WriteBlocks(BinaryWriter writer, byte[] data)
    {
        for (int start = 0; start < data.Length; start += 255)
        {
            var length = Math.Min(255, data.Length - start);
            writer.Write((byte)length);
            writer.Write(data, start, length);
        }

        writer.Write((byte)0);
    }

    /// <summary>Codes of varying width, least significant bit first.</summary>
    sealed class BitPacker
    {
        readonly List<byte> bytes = [];
        /// <summary>
        /// At most 7 bits wait here between calls, so a code of 12 bits fits easily. Clear, 256 in
        /// 9 bits, gives a byte of 0 and leaves a single 1 waiting.
        /// </summary>
        int buffer, count;

        public void Write(int code, int width)
        {
            buffer |= code << count;
            count += width;
            while (count >= 8)
            {
                bytes.Add((byte)buffer);
                buffer >>= 8;
                count -= 8;
            }
        }

        public byte[] ToArray() => count > 0 ? [.. bytes, (byte)buffer] : [.. bytes];
    }

    /// <summary>The clip's colours, chosen from a histogram of five bits a channel.</summary>
    sealed class Palette
    {
        /// <summary>
        /// The palette index for each histogram bucket, given by the box that the bucket ended in
        /// and not by a search for the closest colour.
        /// </summary>
        readonly byte[] nearest;

        Palette(SKColor[] colours, byte[] nearest) => (Colours, this.nearest) = (colours, nearest);

        /// <summary>Always 256 entries; the last stands for transparency.</summary>
        public SKColor[] Colours { get; }

        public static Palette Of(IReadOnlyList<SKBitmap> frames)
        {
            var counts = new long[1 << 15];
            foreach (var frame in frames)
            {
                foreach (var pixel in frame.Pixels)
                {
                    counts[Bucket(pixel)]++;
                }
            }

            List<int[]> boxes = [[.. Enumerable.Range(0, counts.Length).Where(bucket => counts[bucket] > 0)]];
            // Splits the box with the widest channel until there are 255 boxes or each holds a
            // single bucket; MaxBy then finds nothing and returns null.
            while (boxes.Count < Opaque && boxes.Where(box => box.Length > 1).MaxBy(box => Spread(box).Range) is { } widest)
            {
                boxes.Remove(widest);
                var channel = Spread(widest).Channel;
                var sorted = widest.OrderBy(bucket => Channel(bucket, channel)).ToArray();
                var half = sorted.Sum(bucket => counts[bucket]) / 2;
                int cut = 1;
                // Cuts where about half the pixels, not half the buckets, lie on one side, and
                // keeps both sides filled. Counts of 5, 1, 1, 1 have a half of 4, so the first
                // bucket stands alone.
                for (long sum = counts[sorted[0]]; cut < sorted.Length - 1 && sum < half; cut++) sum += counts[sorted[cut]];
                boxes.Add(sorted[..cut]);
                boxes.Add(sorted[cut..]);
            }

            var colours = new SKColor[Opaque + 1];
            var nearest = new byte[counts.Length];
            for (int i = 0; i < boxes.Count; i++)
            {
                var weight = (double)boxes[i].Sum(bucket => counts[bucket]);
                // The mean is weighted by pixels, and 31, the highest value of five bits, is
                // stretched to 255.
                byte Mean(int channel) => (byte)Math.Round(
                    boxes[i].Sum(bucket => counts[bucket] * (Channel(bucket, channel) * 255.0 / 31)) / weight);
                colours[i] = new SKColor(Mean(0), Mean(1), Mean(2));
                foreach (var bucket in boxes[i]) nearest[bucket] = (byte)i;
            }

            return new Palette(colours, nearest);
        }

        public byte[] Map(SKBitmap frame) => [.. frame.Pixels.Select(pixel => nearest[Bucket(pixel)])];

        /// <summary>
        /// Red is in the top five bits, then green, then blue: (255, 128, 0) gives 31 &lt;&lt; 10 |
        /// 16 &lt;&lt; 5 | 0 = 32256.
        /// </summary>
        static int Bucket(SKColor pixel) => (pixel.Red >> 3) << 10 | (pixel.Green >> 3) << 5 | pixel.Blue >> 3;

        static int Channel(int bucket, int channel) => (bucket >> (10 - 5 * channel)) & 31;

        static (int Channel, int Range) Spread(int[] box) => Enumerable.Range(0, 3)
            .Select(channel =>
                (channel, box.Max(bucket => Channel(bucket, channel)) - box.Min(bucket => Channel(bucket, channel))))
            .MaxBy(spread => spread.Item2);
    }
}
