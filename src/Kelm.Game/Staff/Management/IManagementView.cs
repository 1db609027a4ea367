namespace Kelm.Game.Staff;

/// <summary>What a swipe controller asks of the screen whose pages it turns.</summary>
public interface IManagementView
{
    float DragMult { get; }

    /// <summary>Units per second.</summary>
    float TransitionSpeed { get; }

    /// <summary>How far a page must be dragged for its neighbour to come in.</summary>
    float TransitionDistance { get; }

    bool HasRightManager(int managerId);
    bool HasLeftManager(int managerId);
    int RightManagerId(int managerId);
    int LeftManagerId(int managerId);
    void InitializeView(Node page, int managerId);
    void OnTransitionCompletedIn(int managerId);
}
