using Signal = Coachline.Game.Drive.Mo_GW_TrafficCar.Signal;

namespace Coachline.Content.Traffic;

/// <summary>
/// Lays lanes of waypoints. Each takes over the vehicles that come to its start, so lanes that meet end to end need no wiring.
/// </summary>
public static class Waypoints
{
    private const float StraightSpacing = 15;
    private const float BendSpacing = 5;

    extension(SceneObject parent)
    {
        /// <summary>A lane at street speed, on which traffic may also appear.</summary>
        public Mo_GW_TrafficLaneWPSelector AddStreetLane(Way way, bool isSpawnable = true)
        {
            var selector = parent.AddLane(way, StraightSpacing);
            (selector.isHalfSpeed, selector.isSpawnable, selector.spawnChance) = (true, isSpawnable, 0.9f);
            return selector;
        }

        /// <summary>
        /// A way through a crossing. With a share, only that many take it, and the others keep to the lane that they are on.
        /// </summary>
        public void AddTurn(Way way, float? share = null)
        {
            float turn = Maths.DeltaAngle(way.YawAt(0), way.YawAt(way.Length));
            Signal? signal = turn > 45 ? Signal.right : turn < -45 ? Signal.left : null;
            parent.AddLane(way, signal is null ? StraightSpacing : BendSpacing, signal, share).isHalfSpeed = true;
        }

        public Mo_GW_TrafficLaneWPSelector AddLane(Way way, float spacing, Signal? signal = null, float? share = null)
        {
            var entry = parent.AddZone("Lanes", way, 0, new Vector3(1.6f, 3, 1));
            var lane = entry.AddChild("Lane1");
            lane.Layer = TrafficLayers.Slots;
            var container = lane.Add(new Mo_GW_TrafficLaneWPContainer { signal = signal });
            foreach (var (index, distance) in way.Every(spacing).Index())
            {
                var waypoint = lane.AddChild($"Waypoint {index}").Transform;
                var heading = parent.Transform.Rotation * Quaternion.Euler(0, way.YawAt(distance), 0);
                waypoint.SetPlace(parent.Transform.TransformPoint(way.At(distance)), heading);
                container.waypoints.Add(waypoint);
            }

            return entry.Add(new Mo_GW_TrafficLaneWPSelector { followRandom = share is not null, followRandomValue = share ?? 1 });
        }

        /// <summary>A trigger box that stands on a way and faces along it.</summary>
        public SceneObject AddZone(string name, Way way, float distance, Vector3 size) =>
            parent.AddZone(name, way.At(distance), way.YawAt(distance), size);

        public SceneObject AddZone(string name, Vector3 foot, float yaw, Vector3 size)
        {
            var zone = parent.AddChild(name, foot, Vector3.Up * yaw);
            zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * size.Y / 2, Size = size });
            return zone;
        }

        /// <summary>Makes a zone hold the traffic of these approaches while the coach is in it.</summary>
        public void GiveWayAt(IEnumerable<Approach> approaches, SceneObject zone)
        {
            var stopLines = parent.AddChild("Give Way");
            foreach (var approach in approaches)
                stopLines.AddStopLine(TrafficLights.GiveWay, approach.Line, approach.Yaw);
            zone.Add(new GiveWayZone { stopLines = stopLines });
        }

        /// <summary>Holds traffic at a line, which it stops a few metres short of the box.</summary>
        public void AddStopLine(string name, Vector3 position, float yaw)
        {
            const float Beyond = 2.5f;
            parent.AddZone(name, position + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * Beyond, yaw, new Vector3(1.2f, 2, 1))
                .Tag = Tags.TrafficStop;
        }
    }
}
