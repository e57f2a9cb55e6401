using Vemo.OnEvent;

namespace Coachline.Content.Roads;

/// <summary>
/// What stands beside a side road. Places are given by the distance along it and the side: right of its middle is positive.
/// </summary>
public static class Roadside
{
    extension(SideRoad piece)
    {
        /// <summary>Stands a small thing beside the road, facing it.</summary>
        public void Beside(float distance, float side, Action<MeshBuilder> draw, float clearing = 0)
        {
            var place = piece.Main.Way.At(distance, side);
            piece.Clear(place.X, place.Z, clearing);
            piece.Put(place.X, place.Z, piece.Main.Way.YawAt(distance) + MathF.CopySign(90, side), draw);
        }

        /// <summary>Hangs an object of its own on the ground beside the road, with its forward axis towards it.</summary>
        public void Attach(string name, float distance, float side, Action<SceneObject> fill, float up = 0)
        {
            var place = piece.Main.Way.At(distance, side);
            var angles = Vector3.Up * piece.Facing(piece.Main.Way.YawAt(distance) - MathF.CopySign(90, side));
            piece.OnGround(place.X, place.Z, foot => fill(piece.Luxury(name, foot + Vector3.Up * up, angles)));
        }

        /// <summary>An empty object that weak devices do without.</summary>
        public SceneObject Luxury(string name, Vector3 position, Vector3 eulerAngles = default)
        {
            piece.Luxuries.Add(piece.Site.AddChild(name, position, eulerAngles));
            return piece.Luxuries[^1];
        }

        /// <summary>Draws something, such as a fence, along points on the ground that keep their distance from the road.</summary>
        public void Alongside(Stretch stretch, float side, float spacing, Action<MeshBuilder, IReadOnlyList<Vector3>> draw)
        {
            List<Vector3> path = [];
            for (float distance = stretch.From; distance <= stretch.To; distance += spacing)
            {
                var place = piece.Main.Way.At(distance, side);
                piece.Clear(place.X, place.Z, 3);
                piece.OnGround(place.X, place.Z, path.Add);
            }

            // Steps run in the order given, so by this one the path is complete.
            piece.OnGround(0, 0, _ => draw(piece.Details, path));
        }

        /// <summary>White posts that show the line of a country road, by night too.</summary>
        public void MarkerPosts()
        {
            foreach (float distance in piece.Main.Way.Middles(25))
            {
                if (piece.Main.IsBridged(distance) || piece.Main.Rails.Exists(rail => rail.Contains(distance)))
                    continue;
                piece.Beside(distance, piece.Main.RightEdge + 1, MarkerPost);
                piece.Beside(distance, -piece.Main.RightEdge - 1, MarkerPost);
            }
        }

        /// <summary>A hoarding that shows another poster every time the road is laid.</summary>
        public void ChangingBillboard(float x, float z)
        {
            piece.Clear(x, z - 8, 16);
            piece.OnGround(x, z, foot =>
            {
                var board = piece.Luxury("Billboard", foot, Vector3.Up * MathF.CopySign(15, x));
                var materials = board.Show(Model.Shared("Billboard", mesh => Billboards.Draw(mesh, brand: 0))).Materials;
                board.Add(new Mo_GW_RandomMaterial
                {
                    materials = Billboards.Posters,
                    materialIndex = (byte)Array.IndexOf(materials, Billboards.Posters[0]),
                    prefName = $"Poster-{piece.Root.Name}",
                });
            });
        }

        /// <summary>Two amber lamps on a pole that flash in turn.</summary>
        public void Flasher(float distance, float side) => piece.Attach("Flasher", distance, side, pole =>
        {
            pole.Show(Model.Shared("Flasher", mesh =>
            {
                mesh.Block(RoadSurfaces.DarkSteel, Vector3.Down, new Vector3(0.1f, 4, 0.1f));
                mesh.Box(Surface.Matt(0x22262B), Vector3.Up * 3.1f, new Vector3(0.2f, 0.5f, 1.1f));
            }));
            var (one, other) = (AmberLamp(pole, -0.3f), AmberLamp(pole, 0.3f));
            one.Add(new Mo_GW_RefGameObject { targetsInverse = [other] });
            pole.Add(new Mo_GW_ToggleCoroutine { target = one, startState = true, toggleTime = 0.6f });
        });

        public void Birdsong(float distance, float side) => piece.Attach("Birdsong", distance, side, AddBirds, up: 6);

        /// <summary>The middle of the piece is a sight that now and then sets a passenger talking.</summary>
        public void Viewpoint()
        {
            var zone = piece.Site.AddZone(piece.Main.Way.At(piece.Main.Way.Length / 2), new Vector2(14, 2));
            var voice = zone.Add(new Mo_GW_RandomSound
            {
                playerSounds = [Remarks(Mo_LanguageSound.Language.English), Remarks(Mo_LanguageSound.Language.Turkish)],
                mixerGroupExt = Sound.Mixer.Group("PassengerExt"),
                mixerGroupInt = Sound.Mixer.Group("PassengerInt"),
            });
            zone.Add(new Mo_OnTrigger_ { otherTag = [Tags.Player], eventRuvoEnter = { eventClass = { voice.PlayRandomSound } } });
        }
    }

    public static void AddBirds(SceneObject perch)
    {
        perch.Add(new AudioSource { Loop = true, SpatialBlend = 1, MinDistance = 25, MaxDistance = 130, FadesToSilence = true });
        perch.Add(new Mo_GW_RandomSound2 { sounds = [.. Sound.Birdsong] });
    }

    private static Mo_LanguageSound Remarks(Mo_LanguageSound.Language language) =>
        new() { LanguageName = language, audioClips = [.. Sound.Remarks(language.ToString().ToUpperInvariant())] };

    private static void MarkerPost(MeshBuilder mesh)
    {
        mesh.Block(RoadSurfaces.White, Vector3.Down * 0.2f, new Vector3(0.1f, 1.35f, 0.14f));
        mesh.Block(NightGlow.Window(0xFFB040), Vector3.Up * 0.78f, new Vector3(0.12f, 0.2f, 0.16f));
    }

    private static SceneObject AmberLamp(SceneObject pole, float offset)
    {
        var amber = Resources.Shared("Roads/Amber", () =>
            new Material { Color = Color.Black, Emission = Color.Hex(0xFFA020).Shaded(1.6f) });
        var lamp = pole.AddChild("Lamp", new Vector3(0, 3.1f, offset));
        lamp.Show(Model.Shared("Flasher/Lamp", mesh => mesh.Cylinder(amber, Vector3.Left * 0.13f, Vector3.Right * 0.13f, 0.17f, sides: 8)));
        return lamp;
    }
}
