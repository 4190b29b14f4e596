namespace Oakline.Analytics;

/// <summary>The standard parameters of an event; a member's name is its key.</summary>
public enum EGenericID
{
    st1 = 0,
    st2 = 1,
    st3 = 2,
    name = 10,
    menu_action = 20,
    lobby_action = 21,
    hud_action = 22,
    value = 30,
    push_id = 31,
}
