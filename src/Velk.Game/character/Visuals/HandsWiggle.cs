namespace CharacterModule;

/// <summary>Moves a hand target once through its points when asked, and back to rest, the first point.</summary>
public sealed class HandsWiggle : Component
{
    private const float Reached = 0.01f;

    public List<Point> points = [];

    /// <summary>The point being approached.</summary>
    public int point;

    public void Wiggle() => point = 1;

    protected override void OnUpdate()
    {
        if (point >= points.Count)
        {
            point = 0;
            return;
        }

        var goal = points[point];
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, goal.point, Maths.Clamp01(GameTime.Delta * goal.speed));
        if (point > 0 && Vector3.Distance(Transform.LocalPosition, goal.point) < Reached)
            point++;
    }

    public sealed class Point
    {
        public Vector3 point;
        public float speed;
    }
}
