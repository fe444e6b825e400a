/*
 * Moves its owner along a line of points by distance walked, so that long and short legs are
 * covered at the same pace. Begin measures the path up to each point, Show finds the leg that the
 * progress falls on, and Restart goes back for another pass.
 */
namespace Sprindle.Engine.Tweens;

/// <summary>Moves a node through world points in straight lines, at one speed.</summary>
internal sealed class PathTween(Node walker, IEnumerable<Vector2> points, float seconds, Action<int>? onWaypoint)
    : Tween(walker, seconds, Ease.Linear)
{
    private readonly List<Vector2> _points = [.. points];
    private float[] _distances = [];
    private int _reported;

    private protected override void Begin()
    {
        // An inserted start counts as waypoint 0 and shifts the given points up by one.
        if (_points.Count == 0 || Vector2.Distance(_points[0], Owner!.Position) > 1e-5f)
            _points.Insert(0, Owner!.Position);

        _distances = new float[_points.Count];
        for (var i = 1; i < _points.Count; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    private protected override void Show(float progress)
    {
        var walked = Mathf.Clamp01(progress) * _distances[^1];
        var passed = 0;
        while (passed + 1 < _points.Count && _distances[passed + 1] <= walked)
            passed++;

        Owner!.Position = passed + 1 == _points.Count
            ? _points[passed]
            : Mathf.MoveTowards(_points[passed], _points[passed + 1], walked - _distances[passed]);
        // One frame may pass several points, and a callback that kills the tween stops the
        // remaining reports.
        while (_reported <= passed && IsAlive)
        {
            _reported++;
            onWaypoint?.Invoke(_reported - 1);
        }
    }

    private protected override void Restart()
    {
        _reported = 0;
        Owner!.Position = _points[0];
    }
}
