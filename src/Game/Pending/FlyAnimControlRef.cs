/*
 * Declares a view and logic pair that adds no members to its bases.
 */
namespace Ironvale.Game;

public class FlyAnimControlRef : UIBaseRef<FlyAnimControlLogic>;

public class FlyAnimControlLogic : UIBaseLogic<FlyAnimControlRef> { }
