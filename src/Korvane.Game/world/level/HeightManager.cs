namespace Korvane.Game;

/// <summary>Tells ground units the height of the ground from baked patches, which is cheaper than a ray.</summary>
public sealed class HeightManager
{
    /// <summary>The answer where no ground is known.</summary>
    public const int notInReach = 100000;

    /// <summary>What a patch file holds for a cell without ground.</summary>
    public const float NO_GROUND = Func.NO_GROUND;

    public Controler? controler;

    private readonly List<InfoHeight> heightList = [];
    private InfoHeight[] heightArray = [];

    /// <summary>Adds the patch around a centre, from the fields of its file.</summary>
    public void init(Controler controler, Node center, string[] str)
    {
        this.controler = controler;
        heightList.Add(new InfoHeight(center, str));
    }

    public void toHeightArray() => heightArray = [.. heightList];

    /// <summary>The height by the first patch that covers the position, or <see cref="notInReach"/>.</summary>
    public float getHeightPosition(Vector3 position)
    {
        foreach (var patch in heightArray)
        {
            Vector2 low = patch.center.Position.XZ - patch.size / 2, high = patch.center.Position.XZ + patch.size / 2;
            if (low.X < position.X && position.X < high.X && low.Y < position.Z && position.Z < high.Y)
                return patch.heightAt(position.XZ - low);
        }

        return notInReach;
    }

    /// <summary>One rectangle of ground: rows run along z (its width), columns along x (its length).</summary>
    private sealed class InfoHeight
    {
        private const int HeaderFields = 3;

        public readonly Node center;

        private readonly float width;
        private readonly float length;
        private readonly float scale;
        private readonly float[,] height;

        public InfoHeight(Node center, string[] fields)
        {
            this.center = center;
            (width, length, scale) =
                (Func.parseStrToFloat(fields[0]), Func.parseStrToFloat(fields[1]), Func.parseStrToFloat(fields[2]));
            int columns = (int)(length / scale);
            height = new float[(int)(width / scale), columns];

            // The first cell is the base of all the others, even when it has no ground itself.
            float first = Func.parseStrToFloat(fields[HeaderFields]);
            for (int cell = 0; cell < height.Length; cell++)
            {
                float value = Func.parseStrToFloat(fields[HeaderFields + cell]);
                height[cell / columns, cell % columns] = value == NO_GROUND ? notInReach : cell == 0 ? first : first + value;
            }
        }

        public Vector2 size => new(length, width);

        /// <summary>Blends between the centres of the four cells nearest to an offset from the low corner.</summary>
        public float heightAt(Vector2 offset)
        {
            var (nowX, nextX, weightX) = neighbours(offset.X / scale);
            var (nowZ, nextZ, weightZ) = neighbours(offset.Y / scale);
            if (nextX < 0 || nextZ < 0 || Math.Max(nowX, nextX) >= length / scale || Math.Max(nowZ, nextZ) >= width / scale)
                return notInReach;

            ReadOnlySpan<float> cells = [height[nowZ, nowX], height[nextZ, nowX], height[nowZ, nextX], height[nextZ, nextX]];
            if (cells.Contains(notInReach))
                return notInReach;

            return float.Lerp(float.Lerp(cells[3], cells[2], weightZ), float.Lerp(cells[1], cells[0], weightZ), weightX);
        }

        private static (int now, int next, float weight) neighbours(float cells)
        {
            int now = (int)cells;
            float fraction = cells - now;
            return (now, fraction > 0.5f ? now + 1 : now - 1, 1 - MathF.Abs(fraction - 0.5f));
        }
    }
}
