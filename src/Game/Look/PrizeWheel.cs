namespace CartridgeMogul.Look;

/// <summary>One slice of a prize wheel: a picture, and a few words further out if it has any.</summary>
public sealed record WheelSector(Colour Colour, string Picture, string Text = "");

/// <summary>A wheel of equal sectors, laid out clockwise from the pointer at the top. Its result is known before it spins.</summary>
public sealed class PrizeWheel : Widget
{
    private const float SpinSeconds = 2.5f;
    private const float Side = 540;
    private const float Radius = 236;
    private const float WholeTurns = 3;
    private const float PointerKick = 22;

    // Faster than this, a frame's turn moves the rim by a few pixels, and the face in one piece looks as it does drawn;
    // three times as fast, its pixels may as well be taken roughly.
    private const float FastDegreesPerSecond = 60;
    private const float BlurDegreesPerSecond = 180;

    private readonly Face face = new Face().Sized(Side);
    private readonly Image faceInOnePiece = new Image { Active = false }.Sized(Side);
    private readonly Image pointer = new Image("wheel/pointer").Sized(64, 84).At(Anchor.Top, 0, -6);
    private readonly Routine spin;

    public PrizeWheel()
    {
        Name = "wheel";
        Size = new(Side);
        spin = new(this);
        pointer.Pivot = new(0.5f, 0.67f);
        this.Holding(face, faceInOnePiece, new Image("wheel/hub").Sized(112), pointer);
    }

    public ImmutableArray<WheelSector> Sectors
    {
        get => face.Sectors;
        set => face.Sectors = value;
    }

    /// <summary>Turns clockwise from where it stands until that sector is under the pointer. Hiding the wheel cancels the spin.</summary>
    public void Spin(int sector, Action onStop) => spin.Start(Turn(sector, onStop));

    private IEnumerator<Wait> Turn(int sector, Action onStop)
    {
        var (from, to) = (face.Rotation % 360, sector * face.Sweep - 360 * (WholeTurns + 1));
        TakeFaceInOnePiece();
        for (var seconds = 0f; seconds < SpinSeconds; seconds += Stage.DeltaTime)
        {
            var t = seconds / SpinSeconds;
            var (before, degrees) = (face.Rotation, float.Lerp(from, to, t * t * t * (t * (6 * t - 15) + 10)));
            TurnTo(degrees);
            var speed = Math.Abs(degrees - before) / Stage.DeltaTime;
            ShowInOnePiece(speed > FastDegreesPerSecond, roughly: speed > BlurDegreesPerSecond);
            yield return Wait.NextFrame;
        }
        TurnTo(to);
        ShowInOnePiece(false, roughly: false);
        onStop();
    }

    /// <summary>
    /// Its wedges, coins and turned words drawn anew each frame cost several times what the face does as a picture of
    /// itself, taken at the pixels it has on screen as the spin begins, turned. The pixels are kept as they are drawn:
    /// written down as a PNG and read back, they held up the frame that the spin begins in.
    /// </summary>
    private void TakeFaceInOnePiece()
    {
        var (name, rotation) = ($"wheel/face/{FullName}", face.Rotation);
        face.Rotation = 0;
        var across = Math.Max(1, (int)MathF.Round(Side * Stage.Renderer.Viewport.Scale));
        using (var pixels = Stage.Renderer.CapturePixels(face, across))
            Stage.Pictures.AddPixels(name, pixels);
        faceInOnePiece.Picture = name;
        face.Rotation = rotation;
    }

    // A spin cut short by hiding the wheel leaves it drawn as it is.
    protected override void OnHidden() => ShowInOnePiece(false, roughly: false);

    private void ShowInOnePiece(bool shown, bool roughly)
    {
        faceInOnePiece.Rough = roughly;
        faceInOnePiece.Active = shown && faceInOnePiece.Picture is not null;
        face.Active = !faceInOnePiece.Active;
        faceInOnePiece.Rotation = face.Rotation;
    }

    /// <summary>Each divider knocks the pointer aside as it passes.</summary>
    private void TurnTo(float degrees)
    {
        face.Rotation = degrees;
        var offCentre = Math.Abs(MathF.IEEERemainder(degrees, face.Sweep)) / (face.Sweep / 2);
        pointer.Rotation = PointerKick * MathF.Pow(offCentre, 4);
    }

    private sealed class Face : Widget
    {
        public ImmutableArray<WheelSector> Sectors
        {
            get;
            set
            {
                field = value;
                DestroyChildren();
                for (var i = 0; i < value.Length; i++)
                    Add(Spoke(value[i])).Rotation = -i * Sweep;
                Add(new Image("wheel/rim").Fill());
            }
        } = [];

        public float Sweep => 360f / Sectors.Length;

        protected override void Draw(Painter painter)
        {
            for (var i = 0; i < Sectors.Length; i++)
                painter.FillWedge(default, Radius, EdgeOf(i), -Sweep, Sectors[i].Colour);
            painter.FillCircle(default, 78, Palette.Ink.WithAlpha(0.15f));
            for (var i = 0; i < Sectors.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(EdgeOf(i)));
                painter.Line(default, Radius * new Vector2(cos, sin), 3.5f, Palette.Ink);
            }
        }

        private static Widget Spoke(WheelSector sector)
        {
            var (side, reach) = sector.Text.Length > 0 ? (48, 126) : (104, 158);
            return new Widget
            {
                new Image(sector.Picture).Sized(side).At(Anchor.Centre, 0, reach),
                new Label(TextStyles.OnColour(32).OneLine()) { Text = sector.Text }
                    .Sized(122, 48)
                    .At(Anchor.Centre, 0, 186),
            }.Fill();
        }

        private float EdgeOf(int sector) => 90 - (sector - 0.5f) * Sweep;
    }
}
