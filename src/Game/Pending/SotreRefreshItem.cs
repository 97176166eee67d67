/*
 * Declares a class with no members, usable only as a type.
 */
namespace Ironvale.Game;

public class SotreRefreshItem;
