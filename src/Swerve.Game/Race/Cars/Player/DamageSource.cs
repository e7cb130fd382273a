/*
 * Tells what dealt a blow, so that Damage can report it.
 */
namespace Swerve.Game.Race;

public enum DamageSource { Null, Normal, Truck, Ambulance, DrumpPanel, Barrier, Box }
