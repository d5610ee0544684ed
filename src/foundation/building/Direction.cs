/*
 * The ways a building can face; BuildingUnitData turns them into angles and footprints.
 */
namespace GridBuilding;

public enum Direction { None = -1, Left = 0, Right = 1, Forward = 2, Back = 3 }
