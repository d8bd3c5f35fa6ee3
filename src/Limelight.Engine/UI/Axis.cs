/*
 * Names a grid's directions of growth; Vertical, being first, is the default.
 */
namespace Limelight.Engine.UI;

public enum Axis { Vertical, Horizontal }
