/*
 * Gives typed access to the actions of the Player map. The actions are looked up once, when
 * InputSettings constructs this object, and the array properties group the numbered ones so that
 * callers can pick by index. Reading an action does not switch it on; the map has to be enabled
 * for that.
 */
using Tidewick.Engine.Input.Actions;

namespace Tidewick.Runtime.Util;

public sealed partial class InputSettings
{
    /// <summary>What works in the restaurant.</summary>
    public sealed class PlayerActions(InputActionMap map)
    {
        /// <summary>
        /// The property's name is also the lookup key, here and below, so renaming a property means
        /// renaming the action in the embedded JSON as well.
        /// </summary>
        public InputAction Grill_Container_0 { get; } = map[nameof(Grill_Container_0)];

        public InputAction Grill_Container_1 { get; } = map[nameof(Grill_Container_1)];

        public InputAction Grill_Container_2 { get; } = map[nameof(Grill_Container_2)];

        public InputAction Grill_Field_0 { get; } = map[nameof(Grill_Field_0)];

        public InputAction Grill_Field_1 { get; } = map[nameof(Grill_Field_1)];

        public InputAction Grill_Field_2 { get; } = map[nameof(Grill_Field_2)];

        /// <summary>
        /// Nine containers, numbered 0 to 8. A further one must also be added to Containers, or
        /// code that goes by index will not reach it.
        /// </summary>
        public InputAction Container_0 { get; } = map[nameof(Container_0)];

        public InputAction Container_1 { get; } = map[nameof(Container_1)];

        public InputAction Container_2 { get; } = map[nameof(Container_2)];

        public InputAction Container_3 { get; } = map[nameof(Container_3)];

        public InputAction Container_4 { get; } = map[nameof(Container_4)];

        public InputAction Container_5 { get; } = map[nameof(Container_5)];

        public InputAction Container_6 { get; } = map[nameof(Container_6)];

        public InputAction Container_7 { get; } = map[nameof(Container_7)];

        public InputAction Container_8 { get; } = map[nameof(Container_8)];

        public InputAction Roll_Sushi_Mat { get; } = map[nameof(Roll_Sushi_Mat)];

        public InputAction Toggle_Refill { get; } = map[nameof(Toggle_Refill)];

        public InputAction Start_Mixer { get; } = map[nameof(Start_Mixer)];

        public InputAction Hand_Out_Juice { get; } = map[nameof(Hand_Out_Juice)];

        public InputAction Start_Rice_Cooker { get; } = map[nameof(Start_Rice_Cooker)];

        public InputAction Return_Ingredient { get; } = map[nameof(Return_Ingredient)];

        public InputAction Pay_Rent { get; } = map[nameof(Pay_Rent)];

        public InputAction Open_Menu { get; } = map[nameof(Open_Menu)];

        /// <summary>
        /// The suffix is the index in ClearPlates, so both must be changed together.
        /// </summary>
        public InputAction Clear_Plate_0 { get; } = map[nameof(Clear_Plate_0)];

        public InputAction Clear_Plate_1 { get; } = map[nameof(Clear_Plate_1)];

        public InputAction Clear_Plate_2 { get; } = map[nameof(Clear_Plate_2)];

        public InputAction Clear_Plate_3 { get; } = map[nameof(Clear_Plate_3)];

        public InputAction Trigger_Goblin_Action { get; } = map[nameof(Trigger_Goblin_Action)];

        public InputAction Kick_Goblin { get; } = map[nameof(Kick_Goblin)];

        public InputAction Knife { get; } = map[nameof(Knife)];

        public InputAction Grow_Worms { get; } = map[nameof(Grow_Worms)];

        public InputAction Cut_Worms { get; } = map[nameof(Cut_Worms)];

        public InputAction Pause { get; } = map[nameof(Pause)];

        /// <summary>
        /// The position matches the suffix: Containers[4] is Container_4. Each read builds a new
        /// array, so a change to the result does not last, while the actions in it are the shared
        /// ones.
        /// </summary>
        public InputAction[] Containers =>
        [
            Container_0, Container_1, Container_2,
            Container_3, Container_4, Container_5,
            Container_6, Container_7, Container_8,
        ];

        /// <summary>
        /// Kept apart from Containers, so index 0 here is Grill_Container_0 and not Container_0.
        /// </summary>
        public InputAction[] GrillContainers => [Grill_Container_0, Grill_Container_1, Grill_Container_2];

        public InputAction[] GrillFields => [Grill_Field_0, Grill_Field_1, Grill_Field_2];

        public InputAction[] ClearPlates => [Clear_Plate_0, Clear_Plate_1, Clear_Plate_2, Clear_Plate_3];

        /// <summary>
        /// Hands out the map itself, not a copy, so disabling it stops these actions for all users.
        /// </summary>
        public InputActionMap Get() => map;

        /// <summary>
        /// Switches on this map only; UI and UI_Always have their own Enable.
        /// </summary>
        public void Enable() => map.Enable();
    }
}
